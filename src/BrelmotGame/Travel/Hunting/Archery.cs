/*
 * Holds the state of one archery run: field, camera, arrows, score and the callback for its
 * result. Launch saves, builds the run behind the loading overlay and gives control when that
 * lifts. Update then moves the aim, the field and the chase camera, and redraws. A run closes
 * through Leave, which settles catches first, or through Exit, which does not; both reach
 * ReportScore, which calls the callback once at most.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Travel.Hunting.Field;
using BrelmotGame.Travel.Hunting.View;
using BrelmotGame.Venues;

namespace BrelmotGame.Travel.Hunting;

/// <summary>One run of the archery game, at the targets or on a hunt, from its launch to its result.</summary>
public sealed partial class Archery : MonoSingleton<Archery>
{
    private const int ArrowsLent = 5;
    private const float MostPhysiqueGained = 8;

    private readonly ArcheryCanvas m_Canvas;
    /// <summary>
    /// Null once the score has been reported, or if no one asked for it.
    /// </summary>
    private Action<object>? m_OnFinish;
    /// <summary>
    /// False until the loading overlay has lifted. It holds back drawing the bow and pausing for
    /// dialogs.
    /// </summary>
    private bool m_CanUpdateStatus;

    private Archery(ArcheryType type, ShootingField field, Action<object>? onFinish)
    {
        (ArcheryType, Field, m_OnFinish) = (type, field, onFinish);
        // A hunt of one's own uses the arrows in the backpack, which may be none. Every other kind
        // lends five.
        ArrowCount = type == ArcheryType.Animal ? Player.Backpack.GetItemCount(Constant.Value.ArrowItemId) : ArrowsLent;
        WeaponData = type.IsAnimalHunting() ? Player.GetEquipmentData(EquipmentType.MainHand) as WeaponData : null;
        // The weaker the player, the higher the figure: a physique of 70 gives 30.
        Aim = new Aim(controlPower: 100 - Player.Physique.Value);
        // A separate list, so that taking a dead animal off it leaves the body in the field.
        AiAnimalControls = [.. field.Animals];
        AiAnimalControls.ForEach(Watch);
        field.PreyVigilance = Life.Instance.TalentValue.PreyVigilance;
        m_Canvas = new ArcheryCanvas(this, WeaponData?.GetPrefab() ?? PracticeBow?.Prefab ?? default);
    }

    /// <summary>The bow that is lent to whoever brings none.</summary>
    public static Weapon? PracticeBow =>
        DataBase.GetDatabase<ItemDatabase>().GetAll(ItemType.Equipment)?.Values.FirstOrDefault() as Weapon;

    public ArcheryType ArcheryType { get; }
    public ShootingField Field { get; }
    public ViewCamera HumanView { get; } = new();
    public WeaponData? WeaponData { get; }
    public int ArrowCount { get; private set; }

    /// <summary>Ring points at the targets, catch points on a hunt.</summary>
    public int TotalScore { get; private set; }

    /// <summary>Whether a press would draw the bow now.</summary>
    public bool CanDraw => m_CanUpdateStatus && Status == BowStatus.Idle;

    private static Person Player => Life.Instance.Self;

    /// <summary>Saves the game and builds the field behind the loading overlay; the player has control once that lifts.</summary>
    public static void Launch(ArcheryType type, Func<ShootingField> build, Action<object>? onFinish)
    {
        Game.CenterControl.Save();
        Archery? archery = null;
        Loading.Instance.Show([Build], () => Loading.Instance.Hide(() => archery?.m_CanUpdateStatus = true));

        void Build()
        {
            // There is one instance at a time, so a run still open is closed, and its score
            // reported, before the next is made.
            if (HasInstance())
                Instance.Exit();
            archery = Stage.Current.Add(new Archery(type, build(), onFinish));
            // Only a hunt with an empty quiver gets here, as lent arrows start at five. It ends
            // before the player has had control.
            if (archery.ArrowCount < 1)
                archery.EndForLackOfArrows();
        }
    }

    /// <summary>What the leave button does.</summary>
    public void Leave()
    {
        // A dialog's button can call this after the run is over, and then nothing may be settled
        // or played again.
        if (IsDestroyed)
            return;
        if (CaughtAnimals.Count > 0)
            ProgressCaughtAnimals();
        Exit();
        Game.Audio.PlayUISound(AudioEnum.GameReutrn);
    }

    /// <summary>
    /// Leave calls this, and a settled bag is given it to call as well. The second time there is no
    /// callback left, so the score is not reported twice.
    /// </summary>
    public void Exit()
    {
        Destroy();
        ReportScore();
    }

    // The sheets lie over every panel, a party's included, and under the dialogs.
    protected override void Awake() => Stage.Current[Layer.Sheets].Add(m_Canvas);

    protected override void Update()
    {
        if (m_CanUpdateStatus && ArcheryType.IsAnimalHunting())
        {
            // On a hunt an open dialog stops the whole update, so no animal moves while the player
            // reads. Target games run on beneath theirs.
            if (Dialog.Queue.Any())
            {
                Game.Pause();
                return;
            }

            Game.Resume();
        }

        if (Status == BowStatus.Draw)
            Aim.Step(HumanView, Clock.DeltaTime);
        Field.Step(Clock.DeltaTime);
        // After the field, so the camera follows the arrow to where it is in this frame. The
        // redraw comes last and shows both.
        m_Chase?.Step(Clock.DeltaTime);
        m_Canvas.Redraw();
    }

    protected override void OnDestroy()
    {
        // The run can end in the middle of a replay, which would leave the clock slowed for the
        // rest of the game.
        Clock.Scale = 1;
        m_Canvas.Destroy();
    }

    private void ReportScore()
    {
        // Cleared before the call, so that a callback which ends the run again does not report
        // again.
        var onFinish = m_OnFinish;
        m_OnFinish = null;
        onFinish?.Invoke(TotalScore);
    }

    /// <summary>
    /// The message goes first, then Leave settles whatever was caught.
    /// </summary>
    private void EndForLackOfArrows()
    {
        ShowArcheryResult();
        Leave();
    }

    private void ShowArcheryResult()
    {
        switch (ArcheryType)
        {
            case ArcheryType.Target:
                // Physique grows only the first time in a year: 45 points give 4.5, and 80 or more
                // give the full 8.
                if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.AddPhysiqueInMartialArtsMuseum))
                    Player.Physique.Modify(Math.Min(TotalScore / 10f, MostPhysiqueGained));
                Notice
                    .TellAndRecord(
                        DialogStyle.Activity,
                        T("武馆"),
                        T("此次射靶，你一共射中{0}环，身体变得更好了", GameUtility.GetAgeToChinese(TotalScore))
                    )
                    .WithIcon(ActivitiesType.MartialArtsMuseum);
                break;
            case ArcheryType.Animal:
                Notice.TellAndRecord(DialogStyle.Hunting, T("狩猎"), T("你欲取箭却发现箭囊已空，便离开了此地"));
                break;
            case ArcheryType.PartyTarget:
                Notice
                    .Tell(DialogStyle.Activity, T("打靶"), T("游戏结束，快看看其他人打了多少环"))
                    .WithIcon(ActivitiesType.MartialArtsMuseum);
                break;
            case ArcheryType.PartyAnimal:
                Notice.Tell(DialogStyle.Hunting, T("打猎"), T("游戏结束，快看看其他人打到了什么动物"));
                break;
        }
    }
}
