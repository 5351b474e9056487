namespace BrelmotGame.Travel;

/// <summary>Provinces forget a traveller who stays away, and game fetches new prices.</summary>
public sealed class TravelYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new WorldStep(nameof(FadeRegionalFavour), YearPhase.World, 40, FadeRegionalFavour),
            new WorldStep(nameof(Life.DrawAnimalPrices), YearPhase.WhileAlive, 40, life => life.DrawAnimalPrices()),
        ];

    /// <summary>Provinces that the player stays away from forget, down to a floor for birthplace and home.</summary>
    private static void FadeRegionalFavour(Life life)
    {
        var self = life.Self;
        foreach (var (province, favour) in life.RegionalPreference.ToList())
        {
            if (
                province == Life.ProvinceOf(self.NowStayAreaData)
                || life.YearData.SomeYearsReset.ContainsKey(YearKeys.Visited(province.Region, province.Province))
            )
                continue;

            var floor =
                province == Life.ProvinceOf(self.BirthArea) ? 50
                : province == Life.ProvinceOf(self.AreaData) ? 25
                : 0;
            life.RegionalPreference[province] = favour < 1 ? Math.Min(0, favour + 5) : Math.Max(floor, favour - 10);
        }
    }
}
