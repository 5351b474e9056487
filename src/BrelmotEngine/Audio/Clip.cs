namespace BrelmotEngine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>.</summary>
public sealed record Clip(string Name, float[] Samples)
{
    public float Seconds => (float)Samples.Length / Mixer.SampleRate;
}
