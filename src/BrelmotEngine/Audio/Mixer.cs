namespace BrelmotEngine.Audio;

/// <summary>Mixes overlapping clips. The host pulls samples on the main thread, so nothing here needs a lock.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly List<Voice> m_Voices = [];

    /// <summary>Silences everything; clips run on unheard, so that none is waiting when the sound returns.</summary>
    public bool Muted { get; set; }

    public IReadOnlyList<Voice> Voices => m_Voices;

    public Voice Play(Clip clip, float volume = 1, float pitch = 1, bool loop = false, float startSeconds = 0)
    {
        var voice = new Voice(clip, startSeconds)
        {
            Volume = volume,
            Pitch = pitch,
            Loop = loop,
        };
        m_Voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in m_Voices)
            voice.MixInto(output);
        m_Voices.RemoveAll(voice => !voice.IsPlaying);
        foreach (ref var sample in output)
            sample = Muted ? 0 : MathF.Tanh(sample);
    }

    /// <summary>Lets time pass where there is no sound device.</summary>
    public void Skip(float seconds)
    {
        foreach (var voice in m_Voices)
            voice.Advance((int)(seconds * SampleRate));
        m_Voices.RemoveAll(voice => !voice.IsPlaying);
    }
}
