using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Venues.Stakes;

/// <summary>What an opponent puts up: money, or a house or carriage of about the same worth.</summary>
public static class StakeDraw
{
    private const long DearestAssetStake = 100_000_000;

    /// <summary>An opponent's stake worth about so many wen; of a random size for a value below 1.</summary>
    public static Bet Of(long value)
    {
        if (value < 1)
            value = Utility.Random.GetRandom(1_000, 1_000_000);
        var triesAsset = value <= DearestAssetStake && Utility.Random.GetRandom<BetType>() == BetType.Asset;
        var worth = Math.Min(value, int.MaxValue);
        var (least, most) = ((long)(worth * 0.85f), (long)(worth * 1.2f));
        if (!triesAsset)
            return new Bet(GameUtility.MoneyRounding(Utility.Random.GetRandomInclusive(least, most)));

        AssetData? asset = Utility.Random.Probability(50)
            ? DataBase.GetDatabase<RealEstateDatabase>().GetRandomAssetOfRealEstate(worth)
            : DataBase.GetDatabase<VehiclesAndHorsesDatabase>().GetRandomAssetOfCar(worth);
        return asset is null
            ? new Bet(GameUtility.MoneyRounding(Utility.Random.GetRandomInclusive((int)least, (int)most)))
            : new Bet(asset);
    }
}
