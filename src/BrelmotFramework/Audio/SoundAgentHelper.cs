/*
 * Holds one voice at a time: Play ends the previous one before starting the next, and fades in
 * both directions are tweens that write Volume.
 */
using BrelmotEngine.Audio;

namespace BrelmotFramework.Audio;

/// <summary>Plays one clip at a time. Its fades count game time, so they stand still during a pause.</summary>
public sealed class SoundAgentHelper(bool loop) : Component
{
    private Voice? m_Voice;

    public bool IsPlaying => m_Voice is { IsPlaying: true };

    public float Volume
    {
        get => m_Voice?.Volume ?? 0;
        set => m_Voice?.Volume = value;
    }

    public void Play(Clip clip, float volume, float fadeInSeconds)
    {
        Stop();
        // A fade-in starts at zero because the tween rises from the voice's current volume.
        m_Voice = Stage.Current.Mixer.Play(clip, fadeInSeconds > 0 ? 0 : volume, loop: loop);
        if (fadeInSeconds > 0)
            FadeToVolume(volume, fadeInSeconds);
    }

    public void Stop(float fadeOutSeconds = 0)
    {
        // A fade-out left running would stop the next clip when it completes.
        StopTweens();
        if (fadeOutSeconds > 0)
            FadeToVolume(0, fadeOutSeconds).OnComplete(() => Stop());
        else
            m_Voice?.Stop();
    }

    private Tween FadeToVolume(float volume, float duration) =>
        Tween.To(this, Volume, volume, duration, value => Volume = value).SetEase(Ease.Linear);
}
