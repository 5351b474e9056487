using BrelmotGame.Property.Trade;

namespace BrelmotGame.Property.Geography;

/// <summary>The geography: templates of the four levels of the country, and the goods traded in it.</summary>
public sealed partial class CityDataBase : Database
{
    /// <summary>Region 10 is the capital region, and its first province the capital.</summary>
    public List<Region> Regions { get; set; } = [];

    /// <summary>One prefecture row for each province, whose first words are the names of its prefectures.</summary>
    public List<Municipality> Municipality { get; set; } = [];

    /// <summary>One county row for each prefecture that a prefecture row names; a row's position is saved with counties.</summary>
    public List<Village> Village { get; set; } = [];

    /// <summary>Ids run from 1024.</summary>
    public List<ProvinceGoods> SpecialtyGoods { get; set; } = [];

    /// <summary>The ordinary goods; ids run from 0.</summary>
    public List<ProvinceGoods> ProvinceGoods { get; set; } = [];

    public IEnumerable<Province> Provinces => Regions.SelectMany(region => region.Provinces);

    public override void OnLoaded()
    {
        Number(Regions, (region, id) => region.InstanceId = id);
        Number(Municipality, (row, id) => row.Id = id);
        Number(Village, (row, id) => row.Id = id);
        Number(ProvinceGoods, (goods, id) => goods.Id = id);
        Number(SpecialtyGoods, (goods, id) => goods.Id = id, Trade.ProvinceGoods.FirstSpecialtyId);
        foreach (var region in Regions)
            Number(region.Provinces, (province, id) => (province.RegionId, province.Id) = (region.InstanceId, id));

        foreach (var province in Provinces)
        {
            foreach (var entry in province.SaleGoods.Concat(province.AcquisitionGoods))
                entry.Resolve(ProvinceGoods);
            foreach (var entry in province.SaleSpecialty)
                entry.Resolve(SpecialtyGoods);
        }
    }

    public Province GetProvince(int regionIndex, int provinceIndex) => Regions[regionIndex].Provinces[provinceIndex];

    public ProvinceGoods? FindGoods(int id) =>
        (id < Trade.ProvinceGoods.FirstSpecialtyId ? ProvinceGoods : SpecialtyGoods).Find(goods => goods.Id == id);

    /// <summary>A place anywhere in the life's country; null while there is none.</summary>
    public AreaData? GerRandomCity()
    {
        if (Life.Instance.TheCountry is not { Areas.Count: > 0 } country)
            return null;

        var region = Utility.Random.GetRandom(country.Areas.Count);
        return GetRandomCity(region, Utility.Random.GetRandom(country.Areas[region].ProvinceData.Count));
    }

    /// <summary>A place in one province; null while there is no country.</summary>
    public AreaData? GetRandomCity(int regionIndex, int provinceIndex)
    {
        if (FindProvinceRecord(regionIndex, provinceIndex) is not { } province)
            return null;

        var prefecture = province.MunicipalityData.GetRandom();
        return PlaceOf(province, prefecture, Utility.Random.GetRandom(prefecture.VillageData.Count));
    }

    /// <summary>The seat of a governed area; null when the record or the country is missing.</summary>
    public AreaData? GetRandomCity(CityData? cityData)
    {
        if (cityData == null || FindProvinceRecord(cityData.RegionId, cityData.ProvinceId) is not { } province)
            return null;

        var prefectures = province.MunicipalityData;
        return cityData.Level switch
        {
            CityData.RegionLevel or CityData.ProvinceLevel => PlaceOf(province, prefectures[0], 0),
            CityData.PrefectureLevel => PlaceOf(province, prefectures[cityData.Index], 0),
            // Two prefectures of a province may share a name and so a county row: only the record tells its prefecture.
            CityData.CountyLevel when prefectures.Find(p => p.VillageData.Contains(cityData)) is { } holder => PlaceOf(
                province,
                holder,
                cityData.Index
            ),
            CityData.CountyLevel => PlaceOf(province, prefectures[0], 0),
            _ => new AreaData(),
        };
    }

    private static ProvinceData? FindProvinceRecord(int regionIndex, int provinceIndex) =>
        Life.Instance.TheCountry is { Areas.Count: > 0 } country
            ? country.Areas[regionIndex].ProvinceData[provinceIndex]
            : null;

    private static AreaData PlaceOf(ProvinceData province, MunicipalityData prefecture, int county) =>
        new()
        {
            Name =
                Life.Instance.Language == Language.English
                    ? $"{prefecture.Name}, {province.Name}"
                    : province.Name + prefecture.Name,
            RegionIndex = province.RegionIndex,
            ProvinceIndex = province.Index,
            MunicipalityIndex = prefecture.Index,
            VillageIndex = county,
        };
}
