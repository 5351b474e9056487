using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;

namespace BrelmotTools.Driving;

// Where the player lives and what the player governs, which the screens name only by province.
public partial class GameDriver
{
    public string DescribePlaces()
    {
        var home = Player.NowStayAreaData;
        var lines = new List<string>
        {
            $"lives in {home.Name} (region {home.RegionIndex}, province {home.ProvinceIndex}, prefecture {home.MunicipalityIndex}, county {home.VillageIndex})",
        };
        if (Life.Instance.CityData is { } area)
            lines.Add($"governs {area.Name} (level {area.Level}), {CountryEntryOf(area)}");
        return string.Join('\n', lines);
    }

    // The country's records are the ones that a save keeps; a governed area must be one of them, not a copy.
    private static string CountryEntryOf(CityData area)
    {
        var provinces = Life.Instance.TheCountry?.Areas.SelectMany(region => region.ProvinceData) ?? [];
        foreach (var province in provinces)
        foreach (var prefecture in province.MunicipalityData)
        {
            if (ReferenceEquals(prefecture, area))
                return $"the country's prefecture {prefecture.Index} of {province.Name}";
            if (prefecture.VillageData.Exists(county => ReferenceEquals(county, area)))
                return $"a county of the country's prefecture {prefecture.Index} ({prefecture.Name}) of {province.Name}";
        }
        return "not among the country's prefectures and counties";
    }

    /// <summary>Places drawn as the game draws a stranger's home, each county named with its prefecture and province.</summary>
    public string DrawPlaces(int count)
    {
        var geography = DataBase.GetDatabase<CityDataBase>();
        var lines = new List<string>();
        for (var i = 0; i < count && geography.GerRandomCity() is { } place; i++)
        {
            var province = Life.Instance.TheCountry!.Areas[place.RegionIndex].ProvinceData[place.ProvinceIndex];
            var prefecture = province.MunicipalityData[place.MunicipalityIndex];
            lines.Add($"{prefecture.VillageData[place.VillageIndex].Name} / {prefecture.Name} / {province.Name}");
        }
        return string.Join('\n', lines);
    }
}
