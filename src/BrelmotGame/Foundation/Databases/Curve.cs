namespace BrelmotGame.Foundation.Databases;

/// <summary>Values spread evenly over the time from 0 to 1 and joined smoothly. Written as a list of numbers.</summary>
public sealed class Curve(float[] keys) : IReadsContent<Curve>
{
    public static Curve Read(ContentNode node, ContentReader reader) =>
        reader.Read<float[]>(node) is { Length: > 0 } keys
            ? new(keys)
            : throw new ContentException(node, "a curve needs keys");

    public float Evaluate(float time)
    {
        var (from, to, between) = Span(keys, time);
        return float.Lerp(from, to, Ease.InOutSine(between));
    }

    /// <summary>The two evenly spread keys around a time, and how far the time lies between them.</summary>
    internal static (T From, T To, float Between) Span<T>(T[] keys, float time)
    {
        var position = Math.Clamp(time, 0, 1) * (keys.Length - 1);
        var index = (int)position;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }
}
