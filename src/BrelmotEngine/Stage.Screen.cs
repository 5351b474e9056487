namespace BrelmotEngine;

/// <summary>The layers of the screen, from the back.</summary>
public enum Layer
{
    /// <summary>The landscape, full-screen scenes such as the hunt, and the history log.</summary>
    Scene,
    Main,
    Panels,
    FullScreenPanels,
    Sheets,
    Dialogs,
    Notices,

    /// <summary>Loading, the blink, and whatever else must cover everything.</summary>
    Overlay,
}

public sealed partial class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    private readonly Dictionary<Layer, Stack> m_Layers = Enum.GetValues<Layer>()
        .ToDictionary(layer => layer, _ => new Stack());

    /// <summary>The whole canvas. Moving or turning it shakes the view.</summary>
    public Stack Root { get; }

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>The frame in which a widget last came, went, or was shown or hidden.</summary>
    public long LastChangeFrame { get; internal set; }

    /// <summary>Whether a short animation is under way.</summary>
    public bool IsInTransition => Tweens.HasTransition;

    /// <summary>Device pixels to a canvas unit, as last drawn.</summary>
    public float PixelScale { get; private set; } = 1;

    public Stack this[Layer layer] => m_Layers[layer];

    /// <summary>Brings every widget's size and place up to date; what has not changed costs nothing.</summary>
    public void Layout()
    {
        try
        {
            Root.Measure(new Vector2(Width, Height));
            Root.Arrange(SKRect.Create(Width, Height));
        }
        catch (Exception exception)
        {
            Log(exception);
        }
    }

    /// <summary>Draws the canvas with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float pixelScale)
    {
        Layout();
        PixelScale = pixelScale;
        NeedsDrawing = false;
        Art.NextFrame();
        var depth = canvas.Save();
        canvas.Scale(pixelScale);
        canvas.ClipRect(SKRect.Create(Width, Height));
        canvas.DrawColor(Palette.Get("paper"));
        Guard(() => Root.Render(canvas));
        canvas.RestoreToCount(depth);
    }

    /// <summary>Writes the screen as a PNG file.</summary>
    public void Capture(string path, float pixelScale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Width * pixelScale), (int)(Height * pixelScale)));
        Draw(surface.Canvas, pixelScale);
        NeedsDrawing = true;
        surface.SavePng(path);
    }
}
