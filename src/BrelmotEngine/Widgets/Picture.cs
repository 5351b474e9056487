namespace BrelmotEngine.Widgets;

public enum PictureFit
{
    /// <summary>All of it shows, in proportion.</summary>
    Contain,

    /// <summary>It covers the widget, in proportion, and is cut at the edges.</summary>
    Cover,
    Stretch,
}

/// <summary>A picture of content/art. With one side given, the other follows from its proportions.</summary>
public class Picture : Widget
{
    public Picture(Sprite sprite = default, float? size = null)
    {
        Sprite = sprite;
        Width = Height = size;
    }

    public Sprite Sprite
    {
        get;
        set
        {
            // Reported here and not when drawn, so that a run with no window finds it too.
            if (!value.IsEmpty && !Art.Exists(value))
                Stage.Current.Log(LogType.Error, $"There is no picture {value}.");
            SetLayout(ref field, value);
        }
    }

    /// <summary>The colour of the parts drawn in <c>currentColor</c>; ink when none.</summary>
    public SKColor? Color
    {
        get;
        set => SetLook(ref field, value);
    }

    public PictureFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);
        var drawn = Sprite.IsEmpty ? Vector2.Zero : Art.SizeOf(Sprite);
        var scale = Width / drawn.X ?? Height / drawn.Y ?? 1;
        return Sprite.IsEmpty ? drawn : drawn * Math.Min(scale, room.X / drawn.X);
    }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        if (Sprite.IsEmpty)
            return;
        var area = Padding.Inside(Area);
        var drawn = Art.SizeOf(Sprite);
        var size = new SKSize(drawn.X, drawn.Y);
        if (Fit == PictureFit.Cover)
            canvas.ClipRect(area);
        var target = Fit switch
        {
            PictureFit.Contain => area.AspectFit(size),
            PictureFit.Cover => area.AspectFill(size),
            _ => area,
        };
        Art.Draw(canvas, Sprite, target, Color);
    }
}
