using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Chest;

/// <summary>What the market makes of the things in a chest.</summary>
public static class HoldingMarkets
{
    /// <summary>This year's price of a deed, or of one unit of goods.</summary>
    public static long UnitValue(IConsignable holding) =>
        holding is RealEstateData or CarData or InvestmentGoodsData
            ? holding.Price * (100 + (Find(holding)?.MarketPrice ?? 0)) / 100
            : 0;

    /// <summary>What selling the whole entry pays.</summary>
    public static long TotalValue(IConsignable holding) => UnitValue(holding) * Units(holding);

    public static int Units(IConsignable holding) =>
        holding is InvestmentGoodsData goods ? Math.Max(goods.Number, 1) : 1;

    /// <summary>Starts a market record for the thing's kind, unless the life has one.</summary>
    public static void Follow(IConsignable holding)
    {
        if (Find(holding) is null && NewMarket(holding) is { } market)
            Life.Instance.Markets.Add(market);
    }

    private static Market? NewMarket(IConsignable holding) =>
        holding switch
        {
            RealEstateData house => new HousingMarket(house.InstanceId, house.RealEstateDeveloperId),
            CarData car => new CarMarket(car.InstanceId, car.VehiclesAndHorsesDeveloperId),
            InvestmentGoodsData goods => new InvestmentMarket(goods.Id),
            _ => null,
        };

    private static Market? Find(IConsignable holding) =>
        Life.Instance.Markets.Find(record =>
            (holding, record) switch
            {
                (RealEstateData house, HousingMarket market) => market.Id == house.InstanceId
                    && market.CompanyId == house.RealEstateDeveloperId,
                (CarData car, CarMarket market) => market.Id == car.InstanceId
                    && market.CompanyId == car.VehiclesAndHorsesDeveloperId,
                (InvestmentGoodsData goods, InvestmentMarket market) => market.Id == goods.Id,
                _ => false,
            }
        );
}
