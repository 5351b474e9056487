/*
 * Turns a pointer position into a number between two bounds and draws that number back as a knob.
 * Presses, drags and range changes all end in the value setter, which rounds, clamps, and reports
 * only real changes. Drawing and dragging share the same inset of one knob radius at each end, so
 * they must be changed together.
 */
namespace BrelmotEngine.Kit;

/// <summary>A knob on a track. For money and counts use <see cref="AmountPicker"/>, which is exact.</summary>
public sealed class Slider : Widget
{
    private const float KnobRadius = 28;
    private const float TrackWidth = 16;

    public Slider(double min = 0, double max = 1, double value = 0, bool wholeNumbers = false)
    {
        (Min, Max, WholeNumbers, Height, MinWidth) = (min, max, wholeNumbers, Theme.Target, 200);
        Value = value;
    }

    /// <summary>Hears every change of <see cref="Value"/>, and may set it again.</summary>
    public Action<double>? Changed { get; set; }

    public double Min { get; private set; }
    public double Max { get; private set; }
    public bool WholeNumbers { get; }

    public double Value
    {
        get;
        set
        {
            // Rounding comes before clamping, so a bound that is not whole can still be the value.
            // A maximum below the minimum counts as equal to it.
            value = Math.Clamp(WholeNumbers ? Math.Round(value) : value, Min, Math.Max(Min, Max));
            if (field == value)
                return;
            SetLook(ref field, value);
            Changed?.Invoke(value);
        }
    }

    public override bool TakesPointer => true;

    protected override float StateOpacity => Enabled ? 1 : 0.45f;

    public void SetRange(double min, double max)
    {
        (Min, Max) = (min, max);
        Value = Math.Max(min, Value);
        // The setter does nothing when the value stays, yet the knob may have to move: 5 is
        // halfway in 0 to 10 but a quarter of the way in 0 to 20.
        Redraw();
    }

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    /// <summary>
    /// At a width of 256 the knob travels 200, so an X of 78 gives (78 - 28) / 200 = 0.25 of the
    /// range.
    /// </summary>
    protected internal override void OnDrag(Pointer pointer) =>
        Value = double.Lerp(
            Min,
            Max,
            Math.Clamp((ToLocal(pointer.Position).X - KnobRadius) / (Size.X - 2 * KnobRadius), 0, 1)
        );

    protected override void Draw(SKCanvas canvas)
    {
        var (start, end) = (new Vector2(KnobRadius, Size.Y / 2), new Vector2(Size.X - KnobRadius, Size.Y / 2));
        // An empty range has no fraction to divide out, so the knob rests at the right end.
        var knob = Vector2.Lerp(start, end, Max > Min ? (float)((Value - Min) / (Max - Min)) : 1);
        canvas.Line(start, end, Theme.Wash, TrackWidth);
        canvas.Line(start, knob, Theme.Gold, TrackWidth);
        canvas.Disc(knob, KnobRadius - 2, IsHovered || IsPressed ? Theme.Chosen : Theme.Card);
        canvas.Ring(knob, KnobRadius - 2, Theme.Cinnabar, 4);
        canvas.Disc(knob, 8, Theme.Cinnabar);
    }
}
