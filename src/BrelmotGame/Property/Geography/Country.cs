namespace BrelmotGame.Property.Geography;

/// <summary>The country of a life, built once and handed down to heirs.</summary>
[Saved]
public sealed class Country
{
    public string Name { get; set; } = "";

    /// <summary>The era.</summary>
    public string Age { get; set; } = "";

    /// <summary>The regions, which own their provinces, prefectures and counties.</summary>
    public List<CityData> Areas { get; set; } = [];

    /// <summary>Draws all four levels from the geography, unless the country has been built already.</summary>
    public void Build()
    {
        if (Areas.Count > 0)
            return;

        var geography = DataBase.GetDatabase<CityDataBase>();
        Name = T("某朝某代");
        Age = T("玄武十年");
        for (var i = 0; i < geography.Regions.Count; i++)
        {
            var region = geography.GetArea(i);
            region.Index = i;
            region.ProvinceData = geography.GetProvinceData(i);
            for (var j = 0; j < region.ProvinceData.Count; j++)
            {
                region.ProvinceData[j].Index = j;
                AddPrefectures(geography, region.ProvinceData[j]);
            }
            Areas.Add(region);
        }
    }

    private static void AddPrefectures(CityDataBase geography, ProvinceData province)
    {
        var prefectures = geography.GetProvince(province.RegionIndex, province.Index).MunicipalityNumber.Random();
        for (var i = 0; i < prefectures; i++)
        {
            var prefecture = geography.GetMunicipalityData(province.RegionIndex, province.Index);
            prefecture.Index = i;
            var counties = geography.Municipality[prefecture.Id].Number.Random();
            for (var j = 0; j < counties; j++)
            {
                var county = geography.GetVillageData(prefecture.Id);
                county.Index = j;
                prefecture.VillageData.Add(county);
            }
            province.MunicipalityData.Add(prefecture);
        }
    }
}
