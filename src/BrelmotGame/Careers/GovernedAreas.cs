/*
 * Draws areas from the country of the current life, level by level from the capital down to the
 * county. ForRank converts a post's rank to a level and OfLevel draws at random within it, while
 * AnotherForRank repeats the draw from a filtered list when it hits the current area. Results can
 * be null, when there is no country or a level on the way down is empty, so callers must allow for
 * that. InitCityDataTask resets the governing state held on Life.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

/// <summary>Chooses the area of the life's country that a post governs.</summary>
public static class GovernedAreas
{
    public const int Capital = 0;
    public const int Region = 1;
    public const int Province = 2;
    public const int Prefecture = 3;
    public const int County = 4;

    private const int CapitalRegionId = 10;

    private static List<CityData> Regions => Life.Instance.TheCountry?.Areas ?? [];

    /// <summary>
    /// Only provinces with a provincial government count, and this also limits which prefectures
    /// and counties can be drawn.
    /// </summary>
    private static List<ProvinceData> GovernedProvinces =>
        [.. Regions.SelectMany(region => region.ProvinceData).Where(province => province.IsHaveProvinceGovernment)];

    public static CityData? OfLevel(int level)
    {
        if (Regions.Count == 0 || level is < Capital or > County)
            return null;
        if (level == Capital)
            return Regions.Find(region => region.Id == CapitalRegionId);
        if (level == Region)
            return Regions.GetRandom();

        if (AnyOf(GovernedProvinces) is not { } province)
        {
            Log.Warning("无省会");
            return null;
        }
        if (level == Province)
            return province;

        var prefecture = AnyOf(province.MunicipalityData);
        // A county is reached through one drawn province and one drawn prefecture, so an empty
        // list at either stage gives null even if other branches have counties.
        return level == Prefecture ? prefecture : AnyOf(prefecture?.VillageData);
    }

    public static CityData? ForRank(int rank) => OfLevel(GameUtility.GovernmentRankToCityDataRank(rank));

    /// <summary>An area for the rank other than <paramref name="current"/>, unless its level has no other.</summary>
    public static CityData? AnotherForRank(int rank, CityData? current)
    {
        var level = GameUtility.GovernmentRankToCityDataRank(rank);
        var drawn = OfLevel(level);
        // With prefectures A, B and C and A as current, drawing A leads to a second draw from B
        // and C. If A were the only one, the filtered list would be empty and A would be kept.
        return drawn == current ? AnyOf(AllOfLevel(level).Where(area => area != current).ToList()) ?? drawn : drawn;
    }

    /// <summary>Forgets the term, so that the next year step draws one for the player's new area.</summary>
    public static void InitCityDataTask(this CityData area)
    {
        var life = Life.Instance;
        life.Task.Clear();
        life.AdministrationSpendYears = 0;
        life.IsFirstYear = true;
    }

    /// <summary>
    /// The capital falls to the empty default, so AnotherForRank hands the same capital back.
    /// </summary>
    private static IEnumerable<CityData> AllOfLevel(int level) =>
        level switch
        {
            Region => Regions,
            Province => GovernedProvinces,
            Prefecture => GovernedProvinces.SelectMany(province => province.MunicipalityData),
            County => GovernedProvinces
                .SelectMany(province => province.MunicipalityData)
                .SelectMany(prefecture => prefecture.VillageData),
            _ => [],
        };

    /// <summary>
    /// Turns a missing or empty list into null, so GetRandom is called only when there is something
    /// to draw.
    /// </summary>
    private static TArea? AnyOf<TArea>(List<TArea>? areas)
        where TArea : CityData => areas is { Count: > 0 } ? areas.GetRandom() : null;
}
