using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Careers.Offices;

/// <summary>What the county and the provincial office have in common: the favour of a province, over a list of services.</summary>
public abstract class OfficePanel : PanelControl
{
    private readonly Label m_Favour = Theme.Body("");

    protected abstract string Title { get; }
    protected ListScreen Screen { get; private set; } = null!;

    protected override Widget Build()
    {
        Screen = new ListScreen(Title, Return);
        Screen.Header.Add(new Card(framed: true) { m_Favour });
        return Screen;
    }

    /// <summary>Shows the province's favour and the given services. Only one's own province changes a name.</summary>
    protected void ShowServices(Province province, params IEnumerable<Widget?> services)
    {
        ShowFavour(province);
        Screen.SetChildren([
            Registry.IsHome(province) ? new EntryRow("ChangeName", T("改名"), Registry.AskToChangeName) : null,
            .. services,
        ]);
    }

    protected Widget DonationRow(Province province) =>
        new EntryRow("Donation", T("捐助"), () => Donations.ShowMenu(province, () => ShowFavour(province)));

    protected static Widget PermitRow() => new EntryRow("HandlingRoad", T("办理路引"), TravelPermits.GetTravelPermit);

    private void ShowFavour(Province province) => m_Favour.Text = RegionalFavour.Summary(province);
}
