using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property;

/// <summary>The year of what is owned and traded: talent gifts at coming of age, and the markets.</summary>
public sealed class PropertyYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            // Not part of the year's reset, which runs after the player's step has set it.
            new WorldStep(
                nameof(YearData.IsLandAcquisition),
                YearPhase.Opening,
                10,
                life => life.YearData.IsLandAcquisition = false
            ),
            new WorldStep(nameof(GrantTalentVehicles), YearPhase.AfterPlayer, 30, GrantTalentVehicles),
            new WorldStep(nameof(AdvanceMarkets), YearPhase.World, 30, AdvanceMarkets),
        ];

    private static void GrantTalentVehicles(Life life)
    {
        if (life.Self.Age != Person.AdultAge)
            return;

        var makers = DataBase.GetDatabase<VehiclesAndHorsesDatabase>().VehiclesAndHorsesDevelopers;

        foreach (var gift in life.TalentValue.AssetParas.Where(asset => asset.Type == AssetsType.VehiclesAndHorses))
        {
            var maker = makers.Find(each => each.Id == gift.DevelopersId);
            if (maker?.VehiclesAndHorses.Find(each => each.ID == gift.AssetId) is { } vehicle)
                life.Self.AddAsset(vehicle.Create(maker.Id, price: 0));
        }
    }

    private static void AdvanceMarkets(Life life)
    {
        Items.Chest.CultureThingMarket.NextYear(life.CultureThingMarket);
        life.Markets.ForEach(market => market.NextYear());
    }
}
