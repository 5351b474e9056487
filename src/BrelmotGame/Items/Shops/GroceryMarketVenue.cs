/*
 * Describes the bazaar as a venue of the hub; choosing it switches from the hub panel to
 * GroceryMarketPanel.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Items.Shops;

/// <summary>The market of sundries.</summary>
public static class GroceryMarketVenue
{
    public static readonly Venue GroceryMarket = new(
        "GroceryMarket",
        110,
        Source("杂市"),
        6,
        Source("百货云集，什么都有得卖"),
        hub => PanelControl.SwitchPanel<GroceryMarketPanel>(hub)
    )
    {
        Kind = ActivitiesType.GroceryMarket,
    };
}
