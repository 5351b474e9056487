namespace BrelmotEngine.Kit;

/// <summary>A word as a seal pressed slightly askew: sold out, passed, done.</summary>
public sealed class Stamp : Label
{
    public Stamp(string text, SKColor? colour = null, float fontSize = Theme.BodySize)
        : base(text, fontSize, colour ?? Theme.Cinnabar)
    {
        Bold = true;
        BorderColor = Color;
        BorderWidth = 4;
        Background = Theme.Card.Faded(0.7f);
        Padding = (18, 6);
        CornerRadius = 10;
        Rotation = -10;
        TextAlign = Align.Center;
        AlignX = AlignY = Align.Center;
    }
}
