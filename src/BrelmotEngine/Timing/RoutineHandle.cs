namespace BrelmotEngine.Timing;

/// <summary>A running routine. Another routine can yield it to wait for its end.</summary>
public sealed class RoutineHandle
{
    private readonly IEnumerator<Wait> m_Steps;
    private Func<bool>? m_IsOver;
    private long m_WaitingSinceFrame = -1;
    private bool m_Stopped;

    internal RoutineHandle(Component owner, IEnumerable<Wait> routine)
    {
        Owner = owner;
        m_Steps = routine.GetEnumerator();
    }

    public bool IsDone => m_Stopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => m_Stopped = true;

    /// <summary>Runs the next step if its wait is over. Every wait lasts at least until the next frame.</summary>
    internal void Step()
    {
        if (IsDone || m_WaitingSinceFrame == Clock.Frame)
            return;
        try
        {
            if (m_IsOver?.Invoke() == false)
                return;
            m_WaitingSinceFrame = Clock.Frame;
            if (m_Steps.MoveNext())
                m_IsOver = m_Steps.Current.Begin();
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Stage.Current.Log(exception);
        }
    }
}
