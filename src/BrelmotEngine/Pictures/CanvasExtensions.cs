namespace BrelmotEngine.Pictures;

/// <summary>Short forms for drawing plain shapes. They share one paint, so they belong to the main thread.</summary>
public static class CanvasExtensions
{
    private static readonly SKPaint s_Paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, SKRect rect, SKColor colour, float radius = 0) =>
        canvas.DrawRoundRect(rect, Rounding(rect, radius), Paint(colour));

    /// <summary>Outlines a rectangle on the inside of its edge.</summary>
    public static void Stroke(this SKCanvas canvas, SKRect rect, SKColor colour, float width, float radius = 0)
    {
        rect.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(rect, Rounding(rect, radius), Paint(colour, width));
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKColor colour) => canvas.DrawPath(path, Paint(colour));

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor colour, float width) =>
        canvas.DrawPath(path, Paint(colour, width));

    public static void Disc(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour) =>
        canvas.DrawCircle(centre, radius, Paint(colour));

    public static void Ring(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour, float width) =>
        canvas.DrawCircle(centre, radius, Paint(colour, width));

    /// <summary>A line with round ends.</summary>
    public static void Line(this SKCanvas canvas, Vector2 from, Vector2 to, SKColor colour, float width)
    {
        if (width <= 0)
        {
            canvas.DrawLine(from, to, Paint(colour, width));
            return;
        }

        // Drawn as the rounded rectangle that it is, which the graphics card covers by itself, where a thick stroke would be
        // rasterised on the processor every frame.
        var along = to - from;
        var radius = width / 2;
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(
            new SKRect(-radius, -radius, along.Length() + radius, radius),
            radius,
            radius,
            Paint(colour)
        );
        canvas.Restore();
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Blend(this SKColor from, SKColor to, float t)
    {
        byte Mix(byte a, byte b) => (byte)Math.Clamp(float.Lerp(a, b, t), 0, 255);
        return new SKColor(
            Mix(from.Red, to.Red),
            Mix(from.Green, to.Green),
            Mix(from.Blue, to.Blue),
            Mix(from.Alpha, to.Alpha)
        );
    }

    public static void SavePng(this SKSurface surface, string path)
    {
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The shared paint, set to fill or, with a width, to stroke.</summary>
    internal static SKPaint Paint(SKColor colour, float strokeWidth = 0)
    {
        s_Paint.Color = colour;
        s_Paint.IsStroke = strokeWidth > 0;
        s_Paint.StrokeWidth = strokeWidth;
        return s_Paint;
    }

    private static SKSize Rounding(SKRect rect, float radius)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        return new SKSize(radius, radius);
    }
}
