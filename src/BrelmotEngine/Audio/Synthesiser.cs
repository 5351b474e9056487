/*
 * Renders a recipe by adding each repeat of each note into one buffer, then scaling the whole to
 * an even loudness. Pitched instruments are sums of decaying sine partials, while Rustle is noise
 * through a filter. Both are shaped by short ramps and by a swell that depends on the instrument.
 */
namespace BrelmotEngine.Audio;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    private const float Rate = Mixer.SampleRate;
    private const float Loudness = 0.11f;
    private const float HighestPeak = 0.7f;

    // Every note starts and ends on a ramp, or it would click.
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.01f;

    // Partials as (multiple of the pitch, strength, how fast it dies over the note).
    private static readonly Dictionary<Instrument, (float Ratio, float Gain, float Decay)[]> s_Partials = new()
    {
        [Instrument.Wood] = [(1, 1, 7), (2.57f, 0.4f, 12), (4.1f, 0.15f, 20)],
        [Instrument.Pluck] = [(1, 1, 5), (2, 0.55f, 7), (3, 0.3f, 10), (4, 0.16f, 14), (5, 0.08f, 19)],
        [Instrument.Bell] = [(1, 1, 5), (2.01f, 0.4f, 6), (2.76f, 0.3f, 8), (5.4f, 0.1f, 14)],
        [Instrument.Drum] = [(1, 1, 6), (1.59f, 0.4f, 10), (2.3f, 0.2f, 16)],
        [Instrument.Chirp] = [(1, 1, 0), (2, 0.06f, 0)],
        [Instrument.Cry] = [(1, 0.7f, 0), (2, 1, 0), (3, 0.6f, 0.5f), (4, 0.2f, 1), (6, 0.12f, 1)],
    };

    public static float[] Render(SoundRecipe recipe)
    {
        // Needs at least one note, since Max throws on an empty list.
        var seconds = Math.Max(
            recipe.Length,
            recipe.Notes.Max(note => note.At + (note.Times - 1) * note.Every + note.For)
        );
        // Add's spans are cut down to whole samples, and the two spare ones absorb float rounding
        // that could push the last span past the end.
        var samples = new float[(int)(seconds * Rate) + 2];
        // The fixed seed makes a recipe sound the same on every run, while repeats within it draw
        // different noise.
        var noise = new Random(recipe.Notes.Count);
        foreach (var note in recipe.Notes)
        {
            for (var i = 0; i < note.Times; i++)
                Add(note, samples.AsSpan((int)((note.At + i * note.Every) * Rate), (int)(note.For * Rate)), noise);
        }

        // The smaller gain wins, so loudness yields to the peak limit: at level 1, a loudest
        // moment of 0.22 allows 0.5, but a peak of 2 allows only 0.35.
        var gain = Math.Min(Loudness * recipe.Level / LoudestMoment(samples), HighestPeak / samples.Max(Math.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static void Add(SoundNote note, Span<float> output, Random noise)
    {
        var phase = 0.0;
        float low = 0,
            band = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var time = i / Rate;
            var t = (float)i / output.Length;
            var hz = float.Lerp(note.Hz, note.To ?? note.Hz, t);
            var value = 0f;
            if (note.Play == Instrument.Rustle)
            {
                // A state-variable filter whose band output centres on hz; at 440 Hz the cutoff
                // factor is about 0.063. Low and band carry over from sample to sample.
                var cutoff = 2 * MathF.Sin(MathF.PI * hz / Rate);
                low += cutoff * band;
                band += cutoff * (noise.NextSingle() * 2 - 1 - low - 0.7f * band);
                value = band;
            }
            else
            {
                var vibrato = note.Play == Instrument.Cry ? 1 + 0.025f * MathF.Sin(MathF.Tau * 7 * time) : 1;
                // Phase is summed step by step, because multiplying a gliding pitch by the time
                // would bend it wrongly.
                phase += Math.Tau * hz * vibrato / Rate;
                foreach (var (ratio, gain, decay) in s_Partials[note.Play])
                    value += gain * (float)Math.Sin(phase * ratio) * MathF.Exp(-decay * t);
            }
            // At 1 ms the attack gives 0.5. A 5 ms note is already in its release from the start
            // and never reaches half strength.
            var ramps = Math.Min(1, Math.Min(time / AttackSeconds, (note.For - time) / ReleaseSeconds));
            output[i] += value * note.Gain * ramps * Swell(note.Play, t, time);
        }
    }

    /// <summary>
    /// The square root puts the peak a quarter of the way through, for a quick rise and a slow
    /// fall. The squared sine gives a chirp 32 pulses a second.
    /// </summary>
    private static float Swell(Instrument instrument, float t, float time) =>
        instrument switch
        {
            Instrument.Rustle or Instrument.Cry => MathF.Sin(MathF.PI * MathF.Sqrt(t)),
            Instrument.Chirp => MathF.Sin(MathF.PI * t) * MathF.Pow(MathF.Sin(MathF.PI * 32 * time), 2),
            _ => 1,
        };

    /// <summary>The root mean square of the loudest 50 ms, which is about how loud a short clip seems.</summary>
    private static float LoudestMoment(float[] samples)
    {
        // A last, shorter chunk is still divided by the full 2205 samples, so a brief sound counts
        // as quieter: 441 samples at 0.5 give about 0.22.
        const int window = Mixer.SampleRate / 20;
        return samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
    }
}
