/*
 * Holds the choice of one tax's new rate: a row with the tax's name, a direction note and the
 * percentage, above a whole-number slider. Offer sets the allowed range and starting point, and
 * Rate then gives the choice.
 */
namespace BrelmotGame.Careers.Governing;

/// <summary>The new rate of one tax, which a decree lets move only up or only down.</summary>
public sealed class TaxSlider : Column
{
    private readonly Label m_Direction = Theme.Note("");
    private readonly Label m_Rate = Theme.Heading("").Coloured(Theme.Cinnabar);
    private readonly Slider m_Slider = new(wholeNumbers: true);

    public TaxSlider(int tax)
    {
        m_Slider.Changed = _ => ShowRate();
        Add(new Row(gap: 16) { Theme.Body(GameUtility.GetTaxesDescription(tax)), new Spacer(), m_Direction, m_Rate });
        Add(m_Slider);
    }

    /// <summary>In percent.</summary>
    public int Rate => (int)m_Slider.Value;

    public void Offer(DecreeKind kind, int presentRate)
    {
        var (min, max) = Decrees.TaxRange(kind, presentRate);
        m_Direction.Text = kind == DecreeKind.DevelopTaxes ? T("可增加至") : T("可降低至");
        // The range goes in before the value, so the rate is placed against this decree's bounds,
        // not an earlier offer's.
        m_Slider.SetRange(min, max);
        m_Slider.Value = presentRate;
        // When both ends meet there is no other rate to pick.
        m_Slider.Enabled = min < max;
        ShowRate();
    }

    private void ShowRate() => m_Rate.Text = GameUtility.GetPercentage(Rate) ?? "";
}
