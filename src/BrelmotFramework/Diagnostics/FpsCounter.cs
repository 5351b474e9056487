/*
 * Counts frames and sums their durations until the interval runs out, then publishes frames
 * divided by seconds and starts again.
 */
namespace BrelmotFramework.Diagnostics;

/// <summary>The mean frame rate of the last interval.</summary>
public sealed class FpsCounter
{
    private int m_Frames;
    private float m_Accumulator;
    private float m_TimeLeft;

    public FpsCounter(float updateInterval) => UpdateInterval = updateInterval;

    /// <summary>In seconds of real time.</summary>
    public float UpdateInterval
    {
        get;
        set
        {
            if (value <= 0)
            {
                Log.Error("Update interval is invalid.");
                return;
            }

            field = value;
            Reset();
        }
    }

    public float CurrentFps { get; private set; }

    public void Update(float realElapseSeconds)
    {
        m_Frames++;
        m_Accumulator += realElapseSeconds;
        m_TimeLeft -= realElapseSeconds;
        if (m_TimeLeft > 0)
            return;

        CurrentFps = m_Accumulator > 0 ? m_Frames / m_Accumulator : 0;
        (m_Frames, m_Accumulator) = (0, 0);
        // Added, not assigned, so that an overrun shortens the next interval: 0.1 s late leaves
        // 0.4 of 0.5.
        m_TimeLeft += UpdateInterval;
    }

    /// <summary>
    /// With no time left, the very next Update publishes a rate from its one frame: 0.02 s gives
    /// 50.
    /// </summary>
    public void Reset() => (CurrentFps, m_Frames, m_Accumulator, m_TimeLeft) = (0, 0, 0, 0);
}
