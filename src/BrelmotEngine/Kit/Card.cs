namespace BrelmotEngine.Kit;

/// <summary>A column on a raised sheet of paper. A framed card has gold corners, for the one main thing on a screen.</summary>
public class Card : Column
{
    private readonly bool m_Framed;

    public Card(float gap = 16, bool framed = false)
        : base(gap)
    {
        m_Framed = framed;
        Padding = framed ? 52 : 28;
        Background = Theme.Card;
        BorderColor = Theme.Line;
        CornerRadius = Theme.Radius;
    }

    protected override void Draw(SKCanvas canvas)
    {
        Theme.DrawPlate(canvas, Area, Background, CornerRadius);
        if (m_Framed)
            Theme.DrawCorners(canvas, Area, Theme.Gold);
    }
}
