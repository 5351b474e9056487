/*
 * Reads one clip at a fractional position that moves on by the pitch for each output sample, while
 * a fade steps the volume. The mixer drives it through MixInto, or through Advance alone where
 * there is no device, and drops it once IsPlaying is false, which nothing here reverses.
 */
namespace BrelmotEngine.Audio;

/// <summary>One playing of a clip. Its volume, pitch and looping can change as it plays.</summary>
public sealed class Voice
{
    private double m_Position;
    private float m_FadeTarget;
    private float m_FadePerSecond;
    private bool m_StopsAfterFade;

    internal Voice(Clip clip, float startSeconds)
    {
        Clip = clip;
        m_Position = Math.Max(0, startSeconds) * Mixer.SampleRate;
    }

    public Clip Clip { get; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; } = true;

    public void FadeTo(float volume, float seconds)
    {
        m_FadeTarget = volume;
        // From 0.8 to 0.2 over 2 seconds is 0.3 a second. Zero means that no fade is running.
        m_FadePerSecond = seconds > 0 ? Math.Abs(volume - Volume) / seconds : 0;
        if (seconds <= 0)
            Volume = volume;
    }

    public void Stop(float fadeSeconds = 0)
    {
        m_StopsAfterFade = true;
        FadeTo(0, fadeSeconds);
        // With no fade to wait for, because none was asked for or the volume is already 0, the
        // voice ends here; otherwise Advance ends it.
        IsPlaying &= m_FadePerSecond > 0;
    }

    internal void MixInto(Span<float> output)
    {
        for (var i = 0; i < output.Length && IsPlaying; i++)
        {
            var index = (int)m_Position;
            // Interpolation needs a following sample, so the clip's last one adds nothing.
            if (index + 1 < Clip.Length)
                output[i] += Volume * float.Lerp(Clip[index], Clip[index + 1], (float)(m_Position - index));
            Advance(1);
        }
    }

    internal void Advance(int sampleCount)
    {
        m_Position += sampleCount * Math.Max(0, Pitch);
        if (m_Position >= Clip.Length)
        {
            IsPlaying &= Loop;
            // Keeps the overshoot, so that a loop stays in time: 1000.5 in a clip of 1000 becomes
            // 0.5.
            m_Position %= Clip.Length;
        }
        if (m_FadePerSecond == 0)
            return;

        var step = m_FadePerSecond * sampleCount / Mixer.SampleRate;
        if (Math.Abs(m_FadeTarget - Volume) > step)
        {
            Volume += MathF.CopySign(step, m_FadeTarget - Volume);
            return;
        }
        Volume = m_FadeTarget;
        m_FadePerSecond = 0;
        IsPlaying &= !m_StopsAfterFade;
    }
}
