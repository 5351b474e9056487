namespace BrelmotGame.Travel.Hunting.View;

/// <summary>
/// A picture of the landscape. It is kept as a few bitmaps, each twice the last, and the largest is enlarged for a tree that
/// the camera flies past.
/// </summary>
/// <param name="Haze">How far it has paled towards the paper, from 0 to 1.</param>
/// <param name="HasMistyFoot">Whether it dissolves downwards, as a far mountain does.</param>
public sealed record Wash(Sprite Picture, SKColor Colour, float Haze = 0, bool HasMistyFoot = false)
{
    private const float SmallestBitmap = 32;
    private const float LargestBitmap = 1024;

    // What is far off is soft anyway, and at full size a wood would not fit the texture budget.
    private const float LargestHazyBitmap = 512;

    public void Draw(SKCanvas canvas, SKRect area, bool isMirrored = false)
    {
        if (canvas.QuickReject(area))
            return;

        canvas.Save();
        canvas.Translate(area.MidX, area.Top);
        var longest = Math.Max(area.Width, area.Height);
        var largest = Haze > 0 ? LargestHazyBitmap : LargestBitmap;
        var level = Math.Clamp(MathF.Pow(2, MathF.Round(MathF.Log2(longest) + 0.1f)), SmallestBitmap, largest);
        var drawn = Art.SizeOf(Picture);
        var size = drawn * (level / Math.Max(drawn.X, drawn.Y));
        canvas.Scale((isMirrored ? -1 : 1) * area.Width / size.X, area.Height / size.Y);

        Art.DrawCached(
            canvas,
            this,
            SKRect.Create(-size.X / 2, 0, size.X, size.Y),
            static (wash, raster, area) => wash.Paint(raster, area),
            hasLevels: true
        );
        canvas.Restore();
    }

    // It may run on a worker thread.
    private void Paint(SKCanvas canvas, SKRect area)
    {
        Art.DrawVector(canvas, Picture, area, Colour);
        canvas.DrawColor(Theme.Paper.Faded(Haze), SKBlendMode.SrcATop);
        if (!HasMistyFoot)
            return;

        using var mist = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Height * 0.3f),
            new SKPoint(0, area.Height),
            [SKColors.Empty, SKColors.Black],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = mist, BlendMode = SKBlendMode.DstOut };
        canvas.DrawRect(area, paint);
    }
}
