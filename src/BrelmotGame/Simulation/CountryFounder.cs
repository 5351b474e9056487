/*
 * Builds the country from the city database, from the top down: Found walks the regions and their
 * provinces, AddPrefectures fills a province, and AddCounties fills each prefecture. Every level
 * is given its position in its parent as Index.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Simulation;

/// <summary>Lays out a new life's country: regions, provinces, and a drawn number of prefectures and counties.</summary>
public static class CountryFounder
{
    private static CityDataBase Cities => DataBase.GetDatabase<CityDataBase>();

    public static Country Found()
    {
        var country = new Country { Name = T("某朝某代"), Age = T("玄武十年") };
        for (var index = 0; index < Cities.Regions.Count; index++)
        {
            var region = Cities.GetArea(index);
            region.Index = index;
            region.ProvinceData = Cities.GetProvinceData(index);
            foreach (var (position, province) in region.ProvinceData.Index())
            {
                // Must be set before AddPrefectures, which finds the province's table row by this
                // index.
                province.Index = position;
                AddPrefectures(index, province);
            }
            country.Areas.Add(region);
        }
        return country;
    }

    private static void AddPrefectures(int regionIndex, ProvinceData province)
    {
        // The number of prefectures is drawn anew for each province; a draw of zero leaves it
        // empty.
        var count = Cities.Regions[regionIndex].Provinces[province.Index].MunicipalityNumber.Random();
        for (var index = 0; index < count; index++)
        {
            var prefecture = Cities.GetMunicipalityData(regionIndex, province.Index);
            prefecture.Index = index;
            province.MunicipalityData.Add(prefecture);
            AddCounties(prefecture);
        }
    }

    private static void AddCounties(MunicipalityData prefecture)
    {
        // The table is keyed by the prefecture's Id, not by its Index within the province.
        var count = Cities.Municipality[prefecture.Id].Number.Random();
        foreach (var county in Cities.GetVillageData(prefecture, count))
        {
            // The count before adding is the county's position: the first gets 0, the second 1.
            county.Index = prefecture.VillageData.Count;
            prefecture.VillageData.Add(county);
        }
    }
}
