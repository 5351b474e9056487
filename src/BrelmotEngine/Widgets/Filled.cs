namespace BrelmotEngine.Widgets;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}

/// <summary>Shows only a part of its children: for gauges, countdown rings and wipes.</summary>
public sealed class Filled(FillMethod method = FillMethod.Horizontal) : Widget
{
    public FillMethod Method
    {
        get;
        set => SetLook(ref field, value);
    } = method;

    /// <summary>How much shows, from 0 to 1: from the left, from the bottom, or clockwise.</summary>
    public float Amount
    {
        get;
        set => SetLook(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    protected override void Draw(SKCanvas canvas)
    {
        var area = Area;
        if (Amount < 1)
        {
            switch (Method)
            {
                case FillMethod.Horizontal:
                    canvas.ClipRect(SKRect.Create(area.Width * Amount, area.Height));
                    break;
                case FillMethod.Vertical:
                    canvas.ClipRect(area with { Top = area.Height * (1 - Amount) });
                    break;
                case FillMethod.Radial90:
                    ClipWedge(canvas, new Vector2(0, area.Bottom), start: -90, sweep: 90);
                    break;
                case FillMethod.Radial180:
                    ClipWedge(canvas, new Vector2(area.MidX, area.Bottom), start: 180, sweep: 180);
                    break;
                default:
                    ClipWedge(canvas, Size / 2, start: -90, sweep: 360);
                    break;
            }
        }
        base.Draw(canvas);
    }

    private void ClipWedge(SKCanvas canvas, Vector2 centre, float start, float sweep)
    {
        var radius = Size.Length();
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(centre);
        wedge.ArcTo(
            SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius),
            start,
            sweep * Amount,
            false
        );
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
