namespace BrelmotEngine.Kit;

/// <summary>A rounded bar. Unless given a colour it is jade from two thirds, gold from one third, and cinnabar below.</summary>
public class Bar : Widget
{
    private const double GoodFrom = 0.66;
    private const double MediumFrom = 0.33;

    public Bar(float value = 0, SKColor? colour = null, float height = 22)
    {
        (Value, Color, Height, MinWidth) = (value, colour, height, 120);
        Background = Theme.Wash;
        CornerRadius = height / 2;
    }

    /// <summary>The fraction filled; what lies outside 0 to 1 is drawn as empty or full.</summary>
    public float Value
    {
        get;
        set => SetLook(ref field, float.IsNaN(value) ? 0 : value);
    }

    public SKColor? Color
    {
        get;
        set => SetLook(ref field, value);
    }

    public static SKColor ColorOf(float value) =>
        value >= GoodFrom ? Theme.Jade
        : value >= MediumFrom ? Theme.Gold
        : Theme.Cinnabar;

    public Tween GlideTo(float value, float seconds = 0.5f)
    {
        StopTweens();
        return Tween.To(this, Value, value, seconds, now => Value = now).SetEase(Ease.Linear);
    }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        if (Value > 0)
            canvas.Fill(
                SKRect.Create(Math.Max(Size.Y, Size.X * Math.Min(1, Value)), Size.Y),
                Color ?? ColorOf(Value),
                CornerRadius
            );
    }
}
