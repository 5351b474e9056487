/*
 * Shows a pot, an optional cricket and a lid, built once by the constructor; Uncover then takes
 * the lid away.
 */
namespace BrelmotGame.Crickets.Figures;

/// <summary>A clay pot from above, with a lid that slides off.</summary>
public sealed class PotView : Widget
{
    private readonly Picture m_Lid = new("Cricket/Lid");

    public PotView(float size, CricketData? cricket = null, bool isCovered = false)
    {
        this.Sized(size, size).Centered();
        Figure = cricket is null ? null : new CricketObj(cricket, size * 0.72f);
        m_Lid.Visible = IsCovered = isCovered;
        // Figure is null when the pot holds no cricket. The lid is added last, after what it
        // covers.
        AddRange([new Picture("Cricket/Pot"), Figure, m_Lid]);
    }

    public CricketObj? Figure { get; }
    public bool IsCovered { get; private set; }

    public void Uncover()
    {
        // IsCovered turns false before the tweens end, so a second call cannot restart them.
        if (!IsCovered)
            return;

        IsCovered = false;
        m_Lid.MoveTo(new Vector2(150, 0), 1).OnComplete(() => m_Lid.Visible = false);
        m_Lid.FadeTo(0, 1).SetEase(Ease.InQuad);
    }
}
