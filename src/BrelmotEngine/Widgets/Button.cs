namespace BrelmotEngine.Widgets;

/// <summary>Which key presses a button while nothing covers it.</summary>
public enum ButtonRole
{
    None,

    /// <summary>Enter or Space.</summary>
    Default,

    /// <summary>Esc.</summary>
    Close,

    /// <summary>All three: for a notice that any press dismisses.</summary>
    Dismiss,
}

/// <summary>Makes whatever is in it pressable. It shades under the pointer and fades while disabled.</summary>
public class Button(Action? onClick = null) : Widget
{
    private const float DisabledOpacity = 0.45f;

    /// <summary>What a press does.</summary>
    public Action? Clicked { get; set; } = onClick;

    public ButtonRole Role { get; set; }

    /// <summary>Whether it shows the hover, pressed and disabled states; a backdrop that can be pressed does not.</summary>
    public bool ShowsState { get; set; } = true;

    public override bool TakesPointer => true;

    protected override float StateOpacity => ShowsState && !Enabled ? DisabledOpacity : 1;

    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke();

    protected override void DrawOver(SKCanvas canvas)
    {
        base.DrawOver(canvas);
        if (ShowsState && IsHovered && IsEnabled)
            canvas.Fill(Area, Palette.Get(IsPressed ? "ink" : "gold").Faded(0.16f), CornerRadius);
    }
}
