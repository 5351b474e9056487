/*
 * Lets the player pick a decree, and tax rates where they apply, then hands the choice to
 * Decrees.Issue. InitPanel resets the choice on each show, and ShowChosen refreshes the text and
 * sliders whenever it changes. AdministrationPanel has spent a year key before coming here, so the
 * way out matters: Return reopens the free key, while Issue leaves it spent.
 */
namespace BrelmotGame.Careers.Governing;

/// <summary>Choosing one of the eight decrees, and the new rates for the two that set taxes.</summary>
public sealed class DecreeIssuedPanel : PanelControl
{
    private readonly Label m_Title = Theme.Heading("").Centred();
    private readonly Label m_Description = Theme.Body("");
    private readonly TaxSlider m_FarmTax = new(TermTask.FarmTax);
    private readonly TaxSlider m_TradeTax = new(TermTask.TradeTax);
    private ChoiceGrid<DecreeKind> m_Decrees = null!;

    /// <summary>
    /// Relies on the grid having a choice, which InitPanel makes before anything is read.
    /// </summary>
    private DecreeKind Chosen => m_Decrees.Chosen[0];

    /// <summary>Leaving without a decree keeps the year's free one.</summary>
    public override void Return()
    {
        Life.Instance.YearData.Reopen(YearKeys.DecreeIssued);
        base.Return();
    }

    protected override Widget Build()
    {
        OnShow += InitPanel;
        m_Decrees = new(Enum.GetValues<DecreeKind>(), kind => new ItemTile($"Governing/{kind}", kind.Name()))
        {
            Changed = ChangedChoose,
        };
        var screen = new ListScreen(T("政令"), Return)
        {
            m_Decrees,
            new Card(gap: 20, framed: true) { m_Title, m_Description, m_FarmTax, m_TradeTax },
        };
        screen.Footer.Add(TextButton.Primary(T("颁布"), Issue));
        return screen;
    }

    private void InitPanel()
    {
        m_Decrees.Choose(DecreeKind.DevelopAgriculture);
        ShowChosen();
    }

    private void ChangedChoose()
    {
        Game.Audio.PlayUISound(AudioEnum.AdministrationBtn);
        ShowChosen();
    }

    private void ShowChosen()
    {
        m_Title.Text = T("政令 · {0}", Chosen.Name());
        m_Description.Text = DataBase.GetDatabase<AdministrationDatabase>().DrawDescription(Chosen);

        // Null for the six decrees without taxes and also when there is no area; both sliders are
        // then hidden.
        var taxed = Chosen.SetsTaxes() ? Life.Instance.CityData : null;
        m_FarmTax.Visible = m_TradeTax.Visible = taxed is not null;
        if (taxed is null)
            return;
        m_FarmTax.Offer(Chosen, taxed.AgriculturalTaxes);
        m_TradeTax.Offer(Chosen, taxed.EconomicTaxes);
    }

    private void Issue()
    {
        Game.Audio.PlayUISound(AudioEnum.ShowPanel);
        // Both rates are passed for any decree, and Decrees.Issue ignores them unless the kind
        // sets taxes.
        Decrees.Issue(Chosen, m_FarmTax.Rate, m_TradeTax.Rate);
        // Hides the panel without going through Return, which would reopen the decree key.
        HidePanel();
        Open<AdministrationPanel>();
    }
}
