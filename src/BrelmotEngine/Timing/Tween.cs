namespace BrelmotEngine.Timing;

/// <summary>Moves a value from one number to another over time. It ends with its owner.</summary>
public sealed class Tween
{
    private const float TickSeconds = 0.03f;

    private readonly Action<float> m_Apply;
    private Func<float, float> m_Ease = Ease.OutQuad;
    private Action? m_Completed;
    private TweenClock m_Clock;
    private float m_Elapsed;
    private bool m_Stopped;

    private Tween(Component owner, float seconds, Action<float> apply)
    {
        Owner = owner;
        Seconds = seconds;
        m_Apply = apply;
    }

    public float Seconds { get; }
    public bool IsLooping { get; private set; }
    public bool IsDone => m_Stopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    public static Tween To(Component owner, float from, float to, float seconds, Action<float> apply) =>
        Run(owner, seconds, t => apply(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>Calls <paramref name="apply"/> every frame with the eased fraction, from 0 to 1.</summary>
    public static Tween Run(Component owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Stage.Current.Tweens.Add(tween);
        return tween;
    }

    public Tween SetEase(Func<float, float> ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween SetClock(TweenClock clock)
    {
        m_Clock = clock;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        m_Elapsed = -seconds;
        return this;
    }

    /// <summary>Repeats until stopped, and rests while its owner is not shown.</summary>
    public Tween Loop()
    {
        IsLooping = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        m_Completed += action;
        return this;
    }

    /// <summary>Ends where it is, without the callback.</summary>
    public void Stop() => m_Stopped = true;

    /// <summary>Jumps to the end and runs the callback.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        Stop();
        m_Apply(m_Ease(1));
        m_Completed?.Invoke();
    }

    internal void Step()
    {
        if (IsDone || (IsLooping && !Owner.IsActive))
            return;
        m_Elapsed += m_Clock switch
        {
            TweenClock.Game => Clock.DeltaTime,
            TweenClock.Real => Clock.RealDeltaTime,
            _ => Math.Min(Clock.RealDeltaTime, TickSeconds),
        };
        if (m_Elapsed < 0)
            return;
        if (IsLooping)
            m_Elapsed %= Seconds;
        if (m_Elapsed >= Seconds)
            Complete();
        else
            m_Apply(m_Ease(m_Elapsed / Seconds));
    }
}
