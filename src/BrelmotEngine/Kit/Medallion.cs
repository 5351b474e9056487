namespace BrelmotEngine.Kit;

/// <summary>A picture on a disc with a gold rim.</summary>
public class Medallion : Picture
{
    public Medallion(Sprite sprite, float size = Theme.IconSize)
        : base(sprite, size)
    {
        Padding = size * 0.13f;
        CornerRadius = size / 2;
        Background = Theme.Paper;
        BorderColor = Theme.Gold;
        BorderWidth = 2.5f;
    }
}
