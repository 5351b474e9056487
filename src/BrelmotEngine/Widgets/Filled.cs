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

    /// <summary>Where the fill starts: 0 as for <see cref="Amount"/>, and the further sides or corners clockwise.</summary>
    public int Origin
    {
        get;
        set => SetLook(ref field, value);
    }

    public static int OriginCount(FillMethod method) => method is FillMethod.Horizontal or FillMethod.Vertical ? 2 : 4;

    protected override void Draw(SKCanvas canvas)
    {
        var area = Area;
        if (Amount < 1)
        {
            var upright = canvas.TotalMatrix;
            TurnToOrigin(canvas);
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
            canvas.SetMatrix(upright);
        }
        base.Draw(canvas);
    }

    // Turned as a unit square, the area lands on itself whatever its proportions.
    private void TurnToOrigin(SKCanvas canvas)
    {
        if (Origin == 0)
            return;
        canvas.Scale(Size.X, Size.Y);
        canvas.RotateDegrees(360f * Origin / OriginCount(Method), 0.5f, 0.5f);
        canvas.Scale(1 / Size.X, 1 / Size.Y);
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
