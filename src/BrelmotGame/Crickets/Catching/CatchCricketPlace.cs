/*
 * Models one hiding place that falls silent and calls by turns. The panel deals it a profile and
 * ticks it once a second; a tick may start a call, raise its grade or end it. Stop lets the call
 * fade for a moment in which a press still counts, then DataReset makes the spot silent. Update
 * measures the time since the call began or last rose.
 */
using BrelmotGame.Crickets.Figures;

namespace BrelmotGame.Crickets.Catching;

public enum CatchCricketPlaceStatus
{
    Stop,
    Calling,

    /// <summary>The call is dying away, but a quick hand still catches.</summary>
    Stopping,
}

/// <summary>A hiding place on the ground, which can be pressed while it calls.</summary>
public sealed class CatchCricketPlace : Button
{
    private const float Span = 220;
    private const float FadeSeconds = 10f / 60;

    private readonly Picture m_Hideout;
    private readonly CallRipple m_Ripple = new();
    private CricketPlacePoint m_Profile = new();
    private float m_CurrentCallTime;

    public CatchCricketPlace(Sprite hideout, Vector2 centre, Action<CatchCricketPlace> pressed)
    {
        // The offset is the top left corner: a centre of (500, 300) gives (390, 190) with a span
        // of 220.
        this.Sized(Span, Span).Aligned(Align.Start, Align.Start);
        (Offset, CornerRadius, Hint) = (centre - new Vector2(Span / 2), Span / 2, T("虫鸣"));
        Clicked = () => pressed(this);
        AddRange([m_Hideout = new Picture(hideout) { Pivot = new Vector2(0.5f, 0.85f) }, m_Ripple]);
    }

    public CatchCricketPlaceStatus Status { get; private set; }

    /// <summary>The grade of the call; 0 while silent.</summary>
    public int CallLevel { get; private set; }

    /// <summary>
    /// Silent spots let the pointer through; fading ones still take it.
    /// </summary>
    public override bool TakesPointer => Status != CatchCricketPlaceStatus.Stop;

    public void Deal(CricketPlacePoint profile)
    {
        m_Profile = profile;
        DataReset();
    }

    /// <summary>One second of the spot's life.</summary>
    public void Tick()
    {
        // The dice are thrown only while the spot is silent, and a result of 0 leaves it so.
        if (Status == CatchCricketPlaceStatus.Stop && CricketCalls.Begin(m_Profile) is > 0 and var level)
        {
            StartCall(level);
        }
        else if (Status == CatchCricketPlaceStatus.Calling)
        {
            // Better calls are shorter: level 7 lasts 7 / 3 + 2 = 4 seconds, level 1 only 2. The
            // limit is checked on ticks alone, so a call can overrun it slightly. A rise sets the
            // clock back to 0.
            if (m_CurrentCallTime > CricketCalls.SecondsOf(CallLevel))
                Stop();

            // A call that rises still sounds and looks as it began.
            if (
                m_CurrentCallTime >= CricketCalls.RisesAfterSeconds
                && Utility.Random.Probability(CricketCalls.RisePercent)
            )
                (CallLevel, m_CurrentCallTime) = (CricketCalls.Rise(CallLevel), 0);
        }
    }

    public void StartCall(int level)
    {
        (CallLevel, Status, m_CurrentCallTime) = (level, CatchCricketPlaceStatus.Calling, 0);
        // Better grades sound higher: level 1 plays at 1.15, level 8 at 0.8.
        m_Ripple.Play(level, pitch: 1.2f - 0.05f * level);
        var lean = DataBase.GetDatabase<ConstantDatabase>().CatchCricketPlaceShakeEase;
        // Linear, because the curve from the database already shapes the swing.
        Tween.Run(m_Hideout, 0.8f, t => m_Hideout.Rotation = 6 * lean.Evaluate(t)).SetEase(Ease.Linear);
    }

    public void Stop()
    {
        // The panel calls this each frame near the end of a run; without the guard, every call
        // would schedule another reset.
        if (Status != CatchCricketPlaceStatus.Calling)
            return;

        // CallLevel is kept until DataReset, so a press during the fade still draws by the right
        // grade.
        Status = CatchCricketPlaceStatus.Stopping;
        m_Ripple.Stop();
        After(FadeSeconds, DataReset);
    }

    /// <summary>
    /// Silences the spot at once, without the fade that Stop gives it.
    /// </summary>
    public void DataReset()
    {
        StopAllRoutines();
        m_Ripple.Stop();
        (CallLevel, Status, m_CurrentCallTime) = (0, CatchCricketPlaceStatus.Stop, 0);
    }

    protected override void Update() => m_CurrentCallTime += Clock.DeltaTime;
}
