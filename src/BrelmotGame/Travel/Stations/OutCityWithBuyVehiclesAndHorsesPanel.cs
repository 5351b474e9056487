/*
 * Shows the year's carriage offers and sells them. The rows come from YearData.CarriageOffers,
 * which this panel does not draw itself: PostStationPanel calls StationRest.CarriagesOnSale before
 * switching here. A click on an unsold row opens its details, where a purchase can be made.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Buying;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Travel.Stations;

/// <summary>The few vehicles that the post station has for sale this year.</summary>
public sealed class OutCityWithBuyVehiclesAndHorsesPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void Return() => ReturnOrOpen<BuyPanel>(market => market.InputBuyVehiclesAndHorsesInformation());

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("买 卖"), Return, T("当年的集市已经关闭了，还是明年再来吧。"));
    }

    private void Refresh() => m_Screen.SetChildren(Life.Instance.YearData.CarriageOffers.Select(OfferRow));

    /// <summary>
    /// A sold offer keeps its place in the list, with a stock of 0 and no click action, so it
    /// cannot be bought twice.
    /// </summary>
    private Widget OfferRow(CarriageOffer offer) =>
        new AssetRow(
            offer.Vehicle.VehicleAndHorsesSprite,
            offer.Vehicle.Name,
            offer.IsSold ? null : () => ShowDetails(offer),
            offer.Vehicle.Number
        ).Stocked(offer.IsSold ? 0 : 1, offer.SalePrice);

    private void ShowDetails(CarriageOffer offer)
    {
        var car = offer.Vehicle;
        var dialog = AssetsType
            .VehiclesAndHorses.Ask(car.Name, car.VehicleAndHorsesSprite)
            .AddText(car.Desc)
            .AddText(T("耐久度：{0}", car.Durability));
        // Buy and Refresh are joined into one action, run in that order, so the row is redrawn
        // after IsSold may have changed.
        VehicleDialog
            .AddAbilities(dialog, car.Speed, car.Capacity, car.Freshness, car.Shockproof)
            .AddHorizontalMoney(offer.SalePrice, T("典价"))
            .AddOption(T("购买"), (Action)offer.Buy + Refresh)
            .AddOption(T("不了"));
    }
}
