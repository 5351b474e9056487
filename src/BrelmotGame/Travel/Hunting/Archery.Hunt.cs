/*
 * Decides what becomes of each animal and of the hunter. Watch ties every animal's events to the
 * run when it is built. A death or an escape takes the animal off the list, and once the list is
 * empty the catches are settled, or the player is told that all got away. A charge offers an
 * escape and a strike can fell the hunter; both close the run through Exit, which does not settle
 * catches, so those are lost.
 */
using BrelmotGame.Events;
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting;

// Catches, escapes and the predator's blow.
public sealed partial class Archery
{
    private const int WoundSickId = 16;
    private const float LeastEscapeChance = 0.45f;

    /// <summary>The animals that are still in the hunt.</summary>
    public List<AIAnimalControl> AiAnimalControls { get; }

    /// <summary>The catches that have not been settled, in the order they fell.</summary>
    public List<AIAnimalControl> CaughtAnimals { get; } = [];

    /// <summary>
    /// At a distance of 8 the sum gives 0.3, which is raised to 0.45; at 12 it gives 0.7, and from
    /// 15 on escape is certain.
    /// </summary>
    public static float EscapeChance(float distance) => Math.Clamp((distance - 5) / 10, LeastEscapeChance, 1);

    private static void Wound(string title, string text)
    {
        Notice.Ask(DialogStyle.Hunting, title, text).Option(T("确定"));
        Player.GetSick(WoundSickId);
    }

    private void Watch(AIAnimalControl animal)
    {
        animal.OnDead += () => HuntingSuccess(animal);
        animal.Escaped += () => AnimalEscape(animal);
        animal.Charging += () => m_Canvas.OfferEscape(() => TryEscape(animal));
        animal.Striking += () => m_Canvas.ShowBlow(animal.Row.ModelAsset.AttackDelay, () => ShowBeAttackDialog(animal));
    }

    private void HuntingSuccess(AIAnimalControl animal)
    {
        CaughtAnimals.Add(animal);
        TotalScore += animal.Row.CatchPoints;
        RemoveAnimal(animal);
        // The fall of one startles the rest: a PreyVigilance of 0.2 gives 1.2, and even 0 gives
        // only 1.5. That is under Alarmed, so this alone sets none of them running.
        AiAnimalControls.ForEach(other => other.AdjustVigilance((1 - Field.PreyVigilance) * AIAnimalControl.Startled));
    }

    /// <summary>
    /// The escaped animal leaves the field at once, whereas a dead one is only taken off the list
    /// and its body stays.
    /// </summary>
    private void AnimalEscape(AIAnimalControl animal)
    {
        RemoveAnimal(animal);
        Field.Remove(animal);
    }

    private void RemoveAnimal(AIAnimalControl animal)
    {
        AiAnimalControls.Remove(animal);
        if (AiAnimalControls.Count > 0)
            return;
        if (CaughtAnimals.Count > 0)
            ProgressCaughtAnimals();
        else
            Notice
                .Ask(DialogStyle.Hunting, T("动物逃跑"), T("很可惜，动物全都逃跑了，你一只都没猎到"))
                .Option(T("确定"), Leave);
    }

    private void ProgressCaughtAnimals()
    {
        // The bag gets its own list, because this one is cleared next. Clearing it keeps Leave
        // from settling the same catches again.
        new GameBag([.. CaughtAnimals]).Settle(then: Exit);
        CaughtAnimals.Clear();
        ReportScore();
    }

    private void ShowBeAttackDialog(AIAnimalControl animal)
    {
        Player.Physique.Modify(-animal.Row.Attack);
        if (animal.IsDead)
            return;

        // Exit rather than Leave, so the catches are not settled.
        Exit();
        var text = T(
            "你遭受{0}袭击奄奄一息，醒时发现你已身处山下，应是有人出手救了你一命。那人将你草草包扎，但伤口依旧疼痛欲裂，快去医馆看看吧",
            animal.Row.Name
        );
        Notice.Record(text);
        Wound(T("身负重伤"), text);
    }

    /// <summary>
    /// The chance depends on how far the animal is from the origin, where the hunter stands. Either
    /// way the hunter gets off and the run ends; a failed roll costs the animal's Attack in
    /// physique and adds the wound.
    /// </summary>
    private void TryEscape(AIAnimalControl animal)
    {
        var hasCatches = CaughtAnimals.Count > 0;
        if (Utility.Random.Probability(EscapeChance(animal.Position.Length())))
        {
            var text = hasCatches
                ? T("你已成功逃跑，慌忙逃窜中所猎的猎物尽数遗失，但捡回一命已值得庆幸。")
                : T("你已成功逃跑，捡回一命着实应该庆幸。");
            Notice.Ask(DialogStyle.Hunting, T("逃跑成功"), text).Option(T("确定"));
            Notice.Record(text);
        }
        else
        {
            Player.Physique.Modify(-animal.Row.Attack);
            Wound(
                T("负伤逃跑"),
                hasCatches
                    ? T("你硬扛着{0}的袭击逃跑，所猎的猎物亦尽皆丢弃，现身负重伤，快去医馆看看吧！", animal.Row.Name)
                    : T("你硬扛着{0}的袭击逃跑，现身负重伤，快去医馆看看吧！", animal.Row.Name)
            );
        }

        Exit();
    }
}
