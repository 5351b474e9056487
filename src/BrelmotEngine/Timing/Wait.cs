namespace BrelmotEngine.Timing;

/// <summary>What a routine yields. A wait only describes a span, so one object may serve many routines.</summary>
public sealed class Wait
{
    // Sixty steps of 1/60 s do not add up to exactly one second.
    private const double Tolerance = 1e-5;

    private readonly Func<Func<bool>> m_Begin;

    private Wait(Func<Func<bool>> begin) => m_Begin = begin;

    public static Wait Frame { get; } = Until(() => true);

    public static implicit operator Wait(RoutineHandle routine) => Until(() => routine.IsDone);

    public static implicit operator Wait(Tween tween) => Until(() => tween.IsDone);

    public static Wait Frames(int count) => Span(() => Clock.Frame, count);

    public static Wait Seconds(float seconds) => Span(() => Clock.Time, seconds);

    public static Wait RealSeconds(float seconds) => Span(() => Clock.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(() => condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Starts waiting now; the result tells when the wait is over.</summary>
    internal Func<bool> Begin() => m_Begin();

    private static Wait Span(Func<double> now, double length) =>
        new(() =>
        {
            var end = now() + length - Tolerance;
            return () => now() >= end;
        });
}
