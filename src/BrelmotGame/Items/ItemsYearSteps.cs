/*
 * Runs one world step a year over the money chests in Life.CashBoxes, which maps a person's id to
 * a chest. AdvanceChests first lets the chests earn, then drops entries whose holder can't be
 * found and sends old holders with children to HandOverChest. That passes the chest on at once,
 * except that a female player is asked first.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Items;

/// <summary>Money chests earn, and pass to the next generation when their holder grows old.</summary>
public sealed class ItemsYearSteps : IYearSteps
{
    private const int ChestHandOverAge = 60;

    public IEnumerable<YearStep> Steps => [new WorldStep(nameof(AdvanceChests), YearPhase.World, 20, AdvanceChests)];

    private static void AdvanceChests(Life life)
    {
        var chests = life.CashBoxes;
        // Several holders may share one chest; Distinct keeps it from earning more than once a
        // year.
        foreach (var chest in chests.Values.Distinct().ToList())
            chest.NextYearCashBox();

        // The keys are copied because the loop removes entries and a handover may change the
        // holders meanwhile.
        foreach (var id in chests.Keys.ToList())
        {
            if (life.FindPerson(id) is not { } holder)
                chests.Remove(id);
            else if (
                holder is
                {
                    Age: >= ChestHandOverAge,
                    IsRefuseInheritCashBox: false,
                    LifeStatus: not LifeStatus.Prison,
                    Children.Count: > 0
                }
            )
                HandOverChest(holder);
        }
    }

    private static void HandOverChest(Person holder)
    {
        // With no heir the chest would vanish, and an equally old spouse or brother would hand it back every year.
        if (holder.Heir is not { } heir || (heir.Age >= ChestHandOverAge && !holder.Children.Contains(heir)))
            return;
        // True for everyone but a female player.
        if (!holder.IsSelf() || holder.Gender != Gender.Female)
        {
            holder.InheritCashBox();
            return;
        }

        Notice
            .Ask(DialogStyle.Assets, T("继承钱柜"), T("你年事已高，已无精力打理钱柜，是否要将钱柜移交给子女？"))
            .Option(T("好"), Agree)
            .Option(T("不，我还能撑一段时间~"), Refuse);

        void Agree()
        {
            holder.InheritCashBox();
            Notice.TellAndRecord(DialogStyle.Assets, T("移交"), T("你将钱柜交给了子女打理"));
        }

        void Refuse()
        {
            // AdvanceChests tests this flag, so the question does not return next year.
            holder.IsRefuseInheritCashBox = true;
            Notice.TellAndRecord(DialogStyle.Assets, T("拒绝"), T("你拒绝了将钱柜移交给子女"));
        }
    }
}
