namespace BrelmotEngine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, kept in sixteen bits a sample: clips are kept for good.</summary>
public sealed class Clip
{
    private const float FullScale = short.MaxValue;

    private readonly short[] m_Samples;

    /// <param name="samples">From -1 to 1; anything beyond is cut off.</param>
    public Clip(string name, ReadOnlySpan<float> samples)
    {
        Name = name;
        m_Samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            m_Samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
    }

    public string Name { get; }

    /// <summary>The number of samples.</summary>
    public int Length => m_Samples.Length;

    public float this[int index] => m_Samples[index] / FullScale;

    public float Seconds => (float)Length / Mixer.SampleRate;
}
