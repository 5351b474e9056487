namespace BrelmotGame.Crickets.Figures;

/// <summary>A cricket seen from above, which calls, turns and jumps. It stands at the centre of its parent.</summary>
public sealed class CricketObj : Widget
{
    private const float TickSeconds = 1f / 60;
    private const float JumpPerDoubling = 600;

    private readonly CallRipple m_Ripple = new();
    private float m_TimeToNextCall = Utility.Random.GetRandom(0, 10);
    private int m_CallLevel;
    private RoutineHandle? m_CallEnd;
    private Tween? m_Jump;

    public CricketObj(CricketData cricket, float size)
    {
        CricketData = cricket;
        this.Sized(size, size).Centered();
        Add(new Picture(cricket.GetIcon()) { Color = cricket.Color });
        Add(m_Ripple.Sized(size * 0.6f, size * 0.6f).Centered());
    }

    public CricketData CricketData { get; }

    /// <summary>Whether it calls by itself now and then.</summary>
    public bool AutoCall { get; set; } = true;

    /// <summary>Calls at its own grade, for a while.</summary>
    public void DoCall() => DoCall(CricketData.Level, Utility.Random.GetRandomInclusive(50, 100));

    public void DoCall(int level, int ticks = 50)
    {
        if (level == m_CallLevel)
            return;

        m_CallLevel = level;
        m_Ripple.Play(level, pitch: 1.2f - 0.1f * level);
        m_CallEnd?.Stop();
        m_CallEnd = After(
            ticks * TickSeconds,
            () =>
            {
                m_CallLevel = 0;
                m_Ripple.Stop();
            }
        );
    }

    /// <summary>Lands any jump under way, and whatever follows from it, before it leaves the ground again.</summary>
    public Tween Jump(Vector2 to, float seconds)
    {
        while (m_Jump is { IsDone: false })
            m_Jump.Complete();

        var from = Offset;
        var rise = Vector2.Distance(from, to) / JumpPerDoubling;
        return m_Jump = Tween
            .Run(
                this,
                seconds,
                t => (Offset, Scale) = (Vector2.Lerp(from, to, t), new Vector2(1 + rise * (1 - Math.Abs(2 * t - 1))))
            )
            .SetEase(Ease.Linear);
    }

    /// <summary>Floats a text up from where it stands.</summary>
    public void HitTip(string text)
    {
        var tip = new Label(text, 46, Theme.Card) { Outline = Theme.Ink, Offset = Offset }
            .Centred()
            .Centered();
        Parent?.Add(tip);
        tip.MoveTo(Offset - new Vector2(0, 100), 0.8f).SetEase(Ease.Linear).OnComplete(tip.Destroy);
    }

    protected override void Update()
    {
        if (!AutoCall || (m_TimeToNextCall -= Clock.DeltaTime) > 0)
            return;

        DoCall();
        m_TimeToNextCall = Utility.Random.GetRandom(5, 15);
    }
}
