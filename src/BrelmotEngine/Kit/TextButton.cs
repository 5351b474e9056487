/*
 * Builds a captioned button whose look decides two things: the constructor reads the sizes from it
 * once, and the Look setter takes the colours of plate, border and caption from it. The factory
 * methods preset the look and, for the primary button, the role that goes with it.
 */
namespace BrelmotEngine.Kit;

public enum ButtonLook
{
    Plain,

    /// <summary>Cinnabar: the one main action of a screen.</summary>
    Primary,

    /// <summary>Lower and with smaller text, for a button inside a row.</summary>
    Small,
}

/// <summary>A rounded button with a caption.</summary>
public class TextButton : Button
{
    public TextButton(string text, Action? onClick = null, ButtonLook look = ButtonLook.Plain)
        : base(onClick)
    {
        var isSmall = look == ButtonLook.Small;
        Label = new Label(text, isSmall ? Theme.SmallSize : Theme.BodySize)
        {
            TextAlign = Align.Center,
            LineHeight = 1.2f,
        };
        MinHeight = isSmall ? Theme.Target : 100;
        MinWidth = isSmall ? 150 : 240;
        Padding = (isSmall ? 26 : 40, 12);
        CornerRadius = 50;
        BorderWidth = 3;
        // Must come after Label is created, because the setter writes Label.Color and would fail
        // on null.
        Look = look;
        Add(Label);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// Assigning it later changes colours only: a button built as Small keeps its least height of
    /// 88 and its smaller caption.
    /// </summary>
    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            (Background, BorderColor, Label.Color) = value switch
            {
                ButtonLook.Primary => (Theme.Cinnabar, Theme.Cinnabar, Theme.Card),
                ButtonLook.Small => (Theme.Card, Theme.Gold, Theme.Ink),
                _ => (Theme.Paper, Theme.Line, Theme.Ink),
            };
        }
    }

    /// <summary>The screen's main action, which Enter presses too.</summary>
    public static TextButton Primary(string text, Action onClick) =>
        new(text, onClick, ButtonLook.Primary) { Role = ButtonRole.Default };

    public static TextButton Small(string text, Action onClick) => new(text, onClick, ButtonLook.Small);

    /// <summary>
    /// Draws the plate with its shadow 5 units lower, without calling the base drawing.
    /// </summary>
    protected override void Draw(SKCanvas canvas) => Theme.DrawPlate(canvas, Area, Background, CornerRadius);
}
