using BrelmotEngine.Audio;

namespace BrelmotDesktop;

/// <summary>Feeds the mixer to the sound device. With no device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Enough to ride out a slow frame, and little enough that a click is heard at once.
    private const int QueuedSamples = Mixer.SampleRate / 12;

    private readonly float[] m_Buffer = new float[QueuedSamples];
    private readonly SDL_AudioStream* m_Stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (m_Stream != null)
            SDL_ResumeAudioStreamDevice(m_Stream);
    }

    public void Feed(Mixer mixer, float seconds)
    {
        if (m_Stream == null)
        {
            mixer.Skip(seconds);
            return;
        }
        var count = QueuedSamples - Math.Max(0, SDL_GetAudioStreamQueued(m_Stream)) / sizeof(float);
        if (mixer.Voices.Count == 0 || count <= 0)
            return;
        mixer.Mix(m_Buffer.AsSpan(0, count));
        fixed (float* samples = m_Buffer)
            SDL_PutAudioStreamData(m_Stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(m_Stream);
}
