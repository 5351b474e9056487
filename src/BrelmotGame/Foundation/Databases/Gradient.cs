/*
 * Blends authored colour stops in straight lines, with Curve.Span choosing the two neighbours and
 * clamping the position; a single stop gives one colour throughout.
 */
using SkiaSharp;

namespace BrelmotGame.Foundation.Databases;

/// <summary>Colours spread evenly from 0 to 1. Written as a list of colours.</summary>
public sealed class Gradient(SKColor[] stops) : IReadsContent<Gradient>
{
    public static Gradient Read(ContentNode node, ContentReader reader) =>
        reader.Read<SKColor[]>(node) is { Length: > 0 } stops
            ? new(stops)
            : throw new ContentException(node, "a gradient needs colours");

    public SKColor Evaluate(float position)
    {
        var (from, to, between) = Curve.Span(stops, position);
        return new SKColor(
            Mix(from.Red, to.Red),
            Mix(from.Green, to.Green),
            Mix(from.Blue, to.Blue),
            Mix(from.Alpha, to.Alpha)
        );

        // Rounds because a bare cast would cut the fraction off: halfway from 0 to 255 is 127.5,
        // which gives 128.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, between));
    }
}
