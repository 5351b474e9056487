namespace BrelmotDesktop;

/// <summary>Where the portrait canvas lies in a window: as large as fits, and centred on whole pixels.</summary>
internal readonly record struct Viewport(Vector2 Origin, float Scale)
{
    public static Viewport Fit(float width, float height)
    {
        var scale = Math.Max(0.01f, Math.Min(width / Stage.Width, height / Stage.Height));
        return new Viewport(
            Vector2.Round(new Vector2(width - Stage.Width * scale, height - Stage.Height * scale) / 2),
            scale
        );
    }

    public Vector2 ToCanvas(float x, float y) => (new Vector2(x, y) - Origin) / Scale;

    public SKRect ToWindow(SKRect rect) =>
        SKRect.Create(
            Origin.X + rect.Left * Scale,
            Origin.Y + rect.Top * Scale,
            rect.Width * Scale,
            rect.Height * Scale
        );
}
