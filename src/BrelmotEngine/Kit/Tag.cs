namespace BrelmotEngine.Kit;

/// <summary>A short word on a coloured plate: a place, a state, a count.</summary>
public sealed class Tag : Label
{
    public Tag(string text, SKColor? colour = null)
        : base(text, Theme.CaptionSize, Theme.Card)
    {
        Background = colour ?? Theme.Jade;
        Padding = (16, 4);
        CornerRadius = 8;
        TextAlign = Align.Center;
        AlignX = AlignY = Align.Center;
    }
}
