namespace BrelmotEngine.Kit;

/// <summary>A round button that is only a picture; the hint says what it does.</summary>
public class IconButton : Button
{
    public IconButton(Sprite icon, string hint, Action? onClick = null, float size = 96)
        : base(onClick)
    {
        Icon = new Picture(icon);
        Hint = hint;
        Width = Height = size;
        Padding = size / 6;
        CornerRadius = size / 2;
        Add(Icon);
    }

    public Picture Icon { get; }

    /// <summary>The cross that closes a sheet, which Esc presses too.</summary>
    public static IconButton Close(Action onClose, SKColor? colour = null) =>
        new("Kit/Close", "Close", onClose) { Role = ButtonRole.Close, Icon = { Color = colour } };
}
