/*
 * Runs one timed session on a catching ground. LoadScene builds the spots and StartCatch sets the
 * clock; from then on Update counts down each frame while the Calls routine ticks the spots about
 * once a second. A catch pauses both until Continue deals the spots new profiles and starts a
 * short hush. Each way of ending goes through Exit, which resets the spots, hides the panel and
 * reports the score.
 */
namespace BrelmotGame.Crickets.Catching;

/// <summary>A timed run on a catching ground: press a spot while it calls.</summary>
public sealed partial class CatchCricketPanel : PanelControl
{
    private const int NormalSeconds = 60;
    private const int PartySeconds = 30;

    /// <summary>The ground is silent for this long after a catch, and at the end of the run.</summary>
    private const float HushSeconds = 3;

    private readonly Stack m_Scene = [];
    private readonly Bar m_Progress = new(1) { Grow = 1 };
    private readonly Label m_TimeLabel = Theme.Heading("").Centred().Sized(90, null);
    private readonly Label m_CricketPotStatus = Theme.Body("");
    private CricketShowPlace m_ShowPlace;
    private bool m_IsParty;
    /// <summary>
    /// The full length of the run, against which the progress bar measures CurrentTime.
    /// </summary>
    private float m_RunTime;
    /// <summary>
    /// Seconds until calls may begin again. It keeps falling below zero, where it has no effect.
    /// </summary>
    private float m_Hush;
    /// <summary>
    /// True from StartCatch to Exit. m_IsPaused only suspends a run within that span, while a
    /// dialog is open.
    /// </summary>
    private bool m_IsRunning;
    private bool m_IsPaused;

    /// <summary>Told the score once, when the run ends.</summary>
    public Action<object>? OnFinish { get; set; }
    public List<CatchCricketPlace> CatchCricketPlaces { get; private set; } = [];
    public float CurrentTime { get; private set; }
    public int TotalScore { get; private set; }

    /// <summary>
    /// No call begins in the last three seconds either, so the run ends in silence.
    /// </summary>
    private bool MayCall => !m_IsPaused && m_Hush <= 0 && CurrentTime >= HushSeconds;

    /// <summary>Shows the screen and starts a run on the ground with that id.</summary>
    public void LoadScene(int index, CatchCricketGameType catchCricketGameType)
    {
        var grounds = CricketDatabase.Current.CricketPlaces;
        // Wraps round: with 3 grounds, index 4 opens the one at position 1. An empty list fails
        // here.
        var ground = grounds[index % grounds.Count];
        m_ShowPlace = ground.ShowPlace;
        // Hideout pictures are reused in turn: 5 spots with 3 hideouts take pictures 0, 1, 2, 0,
        // 1.
        CatchCricketPlaces =
        [
            .. ground.Spots.Select(
                (spot, i) =>
                    new CatchCricketPlace(
                        ground.Hideouts[i % ground.Hideouts.Count],
                        new Vector2(spot.x, spot.y),
                        Catch
                    )
            ),
        ];
        m_Scene.SetChildren([new Picture(ground.Backdrop) { Fit = PictureFit.Stretch }, .. CatchCricketPlaces]);
        ShowPanel();
        StartCatch(catchCricketGameType);
    }

    public override void Return()
    {
        CricketNotice.Click(AudioEnum.HidePanel);
        Exit();
    }

    public override void ResetPanel()
    {
        base.ResetPanel();
        Exit();
    }

    /// <summary>
    /// The back button, dialog options, a panel reset and the end of time can all lead here; only
    /// the first call in a run gets past the guard.
    /// </summary>
    public void Exit()
    {
        if (!m_IsRunning)
            return;

        // Cleared before the panel is hidden and the callback runs, so a call back into Exit from
        // either returns at once.
        m_IsRunning = false;
        StopAllRoutines();
        CatchCricketPlaces.ForEach(place => place.DataReset());
        HidePanel();
        (var finish, OnFinish) = (OnFinish, null);
        // OnFinish is already empty by now, so the handler may set a new one for another run
        // without losing it.
        finish?.Invoke(TotalScore);
    }

    protected override Widget Build() =>
        new Stack
        {
            m_Scene,
            new Card
            {
                new Row(gap: 16)
                {
                    new IconButton("Kit/Back", "Close", Return) { Role = ButtonRole.Close },
                    m_Progress,
                    m_TimeLabel,
                    new Picture("Item/CricketPot", 72),
                    m_CricketPotStatus,
                },
            }
                .Padded((16, 10, 32, 10))
                .Margined(Theme.Margin)
                .Aligned(null, Align.Start),
            new Tag(T("哪里有虫鸣就点哪里，波纹越大虫越好"), Theme.Backdrop)
                .Margined(Theme.Margin)
                .Aligned(Align.Center, Align.End),
        };

    protected override void Update()
    {
        if (!m_IsRunning || m_IsPaused)
            return;

        // Held at exactly 0, which is what the equality test below relies on.
        CurrentTime = Math.Max(0, CurrentTime - Clock.DeltaTime);
        m_Hush -= Clock.DeltaTime;
        ShowTime();
        // Repeats each frame to the end, which is harmless because Stop ignores spots that are not
        // calling.
        if (CurrentTime < HushSeconds)
            CatchCricketPlaces.ForEach(place => place.Stop());
        if (CurrentTime == 0)
            TimeUp();
    }

    private void StartCatch(CatchCricketGameType type)
    {
        m_IsParty = type == CatchCricketGameType.Party;
        // A party run is always 30 seconds; the talent lengthens only the ordinary one, so 60 with
        // a bonus of 10 gives 70.
        CurrentTime = m_RunTime = m_IsParty
            ? PartySeconds
            : NormalSeconds + Life.Instance.TalentValue.AdditionalCatchCricketTime;
        (TotalScore, m_IsRunning) = (0, true);
        // Needs m_IsRunning to be set, or it would return without dealing any profiles. No hush
        // here, so the first tick can already start calls.
        Continue(hush: 0);
        ShowTime();
        // Leaves a single Calls loop; a second one would tick the spots twice as often.
        StopAllRoutines();
        StartRoutine(Calls());
    }

    private IEnumerable<Wait> Calls()
    {
        while (m_IsRunning)
        {
            yield return Wait.Seconds(1);
            // Once calls are allowed again the tick follows directly, without another second of
            // waiting.
            if (!MayCall)
                yield return Wait.Until(() => MayCall);
            CatchCricketPlaces.ForEach(place => place.Tick());
        }
    }

    /// <summary>
    /// Each spot gets its own weighted draw, and dealing also silences it. After Exit this does
    /// nothing, so a dialog answered late cannot revive the run.
    /// </summary>
    private void Continue(float hush = HushSeconds)
    {
        if (!m_IsRunning)
            return;

        foreach (var place in CatchCricketPlaces)
            place.Deal(
                GameUtility.WeightToProbability(
                    profile => profile.Probability,
                    CricketDatabase.Current.CricketPlacePoints
                )!
            );
        (m_IsPaused, m_Hush) = (false, hush);
        m_CricketPotStatus.Text = $"{Player.Crickets.Count}/{Player.CricketPots.Count}";
    }

    /// <summary>
    /// Rounds up, so 0.2 seconds still reads 1 and 0 appears only when time is up.
    /// </summary>
    private void ShowTime() =>
        (m_Progress.Value, m_TimeLabel.Text) = (CurrentTime / m_RunTime, $"{MathF.Ceiling(CurrentTime)}");

    private void TimeUp()
    {
        // CurrentTime stays at 0 while the party dialog waits; without the pause, Update would
        // open another one each frame.
        m_IsPaused = true;
        if (m_IsParty)
        {
            CricketNotice.Ask(T("捉促织"), T("时间到了！快和别人比比谁捉到的促织厉害")).Option(T("确定"), Exit);
            return;
        }

        Notice.Tell(DialogStyle.Cricket, T("捉促织"), T("似乎周围的促织声都消失了"), AnimType.Scale);
        Exit();
    }
}
