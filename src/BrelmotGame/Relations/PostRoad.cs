using BrelmotGame.Property.Geography;

namespace BrelmotGame.Relations;

/// <summary>Distance and time as the post counts them.</summary>
public static class PostRoad
{
    private const int MonthsPerYear = 12;
    private const int VitalityPerMonth = 10;
    private const int KilometresPerMonth = 250;

    /// <summary>A year has no calendar: its months pass as the player spends its vitality.</summary>
    public static int ElapsedMonths =>
        (MonthsPerYear * VitalityPerMonth - Life.Instance.YearData.Vitality.Value) / VitalityPerMonth;

    public static int MonthsFor(double kilometres) =>
        Math.Clamp((int)(kilometres / KilometresPerMonth), 1, MonthsPerYear);

    /// <summary>0 when either end names no province.</summary>
    public static double KilometresFromPlayer(int regionIndex, int provinceIndex)
    {
        var stay = Life.Instance.Self.NowStayAreaData;
        var here = stay is null ? null : FindProvince(stay.RegionIndex, stay.ProvinceIndex);
        var there = FindProvince(regionIndex, provinceIndex);
        return here is null || there is null
            ? 0
            : GameUtility.GetDistance(here.Latitude, here.Longitude, there.Latitude, there.Longitude);
    }

    /// <summary>The bare name, without the word for province; empty when there is no such place.</summary>
    public static string ProvinceName(int regionIndex, int provinceIndex) =>
        FindProvince(regionIndex, provinceIndex)?.Name.ToString() ?? "";

    private static Province? FindProvince(int regionIndex, int provinceIndex) =>
        DataBase
            .GetDatabase<CityDataBase>()
            .Regions.Find(region => region.InstanceId == regionIndex)
            ?.Provinces.Find(province => province.Id == provinceIndex);
}
