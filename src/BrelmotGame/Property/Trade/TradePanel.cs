using BrelmotGame.Property.Geography;
using BrelmotGame.Venues;

namespace BrelmotGame.Property.Trade;

/// <summary>A place of trade in the province where the player is staying. It turns away anyone without a vehicle.</summary>
public abstract class TradePanel : AssetListPanel
{
    protected static Province Province => Places.StayProvince;

    protected abstract (string Title, string Text) Refusal { get; }

    /// <summary>Brings the place of trade on screen, if there is one, up to date with the cargo.</summary>
    public static void RefreshOpen()
    {
        foreach (var panel in GetActivePanel().OfType<TradePanel>().Where(panel => panel.IsOpen))
            panel.Refresh();
    }

    protected override void Fill()
    {
        if (Player.EquipmentCar != null)
        {
            base.Fill();
            return;
        }

        Screen.Clear();
        Notice.Tell(DialogStyle.Assets, Refusal.Title, Refusal.Text).WithIcon(ActivitiesType.GroceryMarket);
        // The opener hides itself after showing this panel, so the way back must wait for it.
        After(0, Return);
    }

    protected static Card Heading(string text, Widget? action = null) =>
        new()
        {
            new Row(Theme.Gap) { new Picture(Province.Icon, 150), new Label(text, Theme.SmallSize).Growing() },
            action,
        };

    /// <summary>The upper half of a purchase dialog.</summary>
    protected static Question Present(ProvinceGoods goods) =>
        AssetDialogs
            .Pose(goods.Name)
            .WithIcon(ActivitiesType.GroceryMarket)
            .PictureAfterTitle(goods.Icon)
            .Text(T("{0}物品", GameUtility.GetProvinceGoodsType(goods.Type)))
            .Text(goods.Des)
            .QualityWord(RegionalStock.Quality(Province, goods));
}
