namespace BrelmotEngine.Timing;

/// <summary>The running stage's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public static double Time => State.Time;
    public static float DeltaTime => State.DeltaTime;
    public static double RealTime => State.RealTime;
    public static float RealDeltaTime => State.RealDeltaTime;
    public static long Frame => State.Frame;

    /// <summary>The speed of game time; 0 pauses it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Host.Now;

    private static ClockState State => Stage.Current.Time;
}

internal sealed class ClockState
{
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public double RealTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds)
    {
        RealDeltaTime = realSeconds;
        DeltaTime = realSeconds * Scale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
        Frame++;
    }
}
