/*
 * Lists the venues of this build, each row leading through its venue's Door unless the player is
 * refused. The rows are made anew at each showing, so refusals follow the player's present state.
 * The black market check then receives this panel and can have its own row added.
 */
using BrelmotGame.Venues.GhostMarket;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues;

/// <summary>The list of the city's venues, behind the main screen's activities button.</summary>
public sealed partial class ActivitiesPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void GenerateBlackMarketItem(Action<Widget> clickCallback) =>
        m_Screen.Add(BlackMarketItem = new EntryRow("BlackMarket", T("鬼市"), () => clickCallback(BlackMarketItem!)));

    protected override Widget Build()
    {
        OnShow += InputActivitiesInformation;
        return m_Screen = new ListScreen(T("活动"), Return);
    }

    private void InputActivitiesInformation()
    {
        m_Screen.SetChildren(Venue.InThisBuild().Select(Entry));
        // Has to follow SetChildren, which replaces the rows and would drop one added for the
        // black market.
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.Activities);
    }

    private EntryRow Entry(Venue venue)
    {
        // Null means that the player may enter. Otherwise the text of the refusal takes the place
        // of the venue's note, and the row is greyed and disabled.
        var refusal = venue.RefusalOf(Player);
        return new EntryRow(venue.Icon, Titled(T(venue.Label)), () => venue.Door(this), note: refusal ?? T(venue.Note))
        {
            Enabled = refusal == null,
            Grey = refusal != null,
        };
    }
}
