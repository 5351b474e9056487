namespace BrelmotEngine.Widgets;

/// <summary>A widget drawn by a function of the canvas and its area. Call <see cref="Widget.Redraw"/> when that changes.</summary>
public sealed class Drawing(Action<SKCanvas, SKRect> draw) : Widget
{
    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        draw(canvas, Area);
    }
}
