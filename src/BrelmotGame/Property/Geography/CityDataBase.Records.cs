/*
 * Turns template rows into region, province, prefecture and county records, with names, indices
 * and taxes drawn at random. The public methods choose a row, the New methods set the ids and the
 * name, and every record ends in Fill; prefectures and counties reach it through FillLocal, which
 * adds their province's data. Rows are found by position, so OnLoaded must have numbered the lists
 * first. Index and the lists of child records stay unset here.
 */
namespace BrelmotGame.Property.Geography;

// Draws the runtime records from their rows.
public sealed partial class CityDataBase
{
    public CityData GetArea(int index)
    {
        var row = Regions[index];
        var region = new CityData
        {
            Id = row.InstanceId,
            Level = CityData.RegionLevel,
            Name = row.Name,
            RegionId = row.InstanceId,
            ProvinceId = row.MainProvince,
        };
        return Fill(region, row, row, DrawTaxes());
    }

    /// <summary>The provinces of a region, which share their tax rates.</summary>
    public List<ProvinceData> GetProvinceData(int index)
    {
        var taxes = DrawTaxes();
        return [.. Regions[index].Provinces.Select(row => NewProvince(row, taxes))];
    }

    /// <summary>
    /// First throws when the province has no prefecture row; GeographyCheck demands exactly one.
    /// </summary>
    public MunicipalityData GetMunicipalityData(int regionIndex, int provinceIndex) =>
        NewPrefecture(
            Municipality.First(row =>
                (row.RegionsPara.Region, row.RegionsPara.Province) == (regionIndex, provinceIndex)
            )
        );

    public VillageData GetVillageData(int municipalityId) =>
        NewCounty(Village.First(row => row.MunicipalityPara.Municipality == municipalityId));

    /// <summary>Counties of that prefecture, each named after a different county of it; no more than it has.</summary>
    public List<VillageData> GetVillageData(MunicipalityData prefecture, int count)
    {
        // A prefecture with CountyRow -1 falls back to the first county row of its prefecture row;
        // if there is none either, the index -1 throws.
        var row = prefecture.CountyRow >= 0 ? Village[prefecture.CountyRow] : Village[FirstCountyRow(prefecture.Id)];
        // A copy, because names are removed as they are used and the row must keep its list.
        var names = row.FirstWord.ToList();
        List<VillageData> counties = [];
        while (counties.Count < count && names.Count > 0)
        {
            var name = names[Utility.Random.GetRandom(names.Count)];
            names.Remove(name);
            counties.Add(NewCounty(row, name));
        }
        return counties;
    }

    /// <summary>A record of a random template of that level, which belongs to no country and has no level itself.</summary>
    public CityData? GetRandomCity(int level)
    {
        CityData record;
        switch (level)
        {
            case CityData.RegionLevel:
                record = GetArea(Utility.Random.GetRandom(Regions.Count));
                record.IsHaveProvinceGovernment = true;
                break;
            case CityData.ProvinceLevel:
                var row = Regions.GetRandom().Provinces.GetRandom();
                record = NewProvince(row, DrawTaxes());
                // Drops the 省 that NewProvince added.
                record.Name = row.Name;
                break;
            case CityData.PrefectureLevel or CityData.CountyLevel:
                record =
                    level == CityData.CountyLevel
                        ? NewCounty(Village.GetRandom())
                        : NewPrefecture(Municipality.GetRandom());
                var province = GetProvince(record.RegionId, record.ProvinceId);
                // Replaces the true that FillLocal set with the province's own value.
                record.IsHaveProvinceGovernment = province.IsHaveProvinceGovernment;
                record.NickName = province.NickName;
                break;
            default:
                // Only levels 1 to 4 have templates; callers must expect null for others.
                Log.Error("输入出错");
                return null;
        }

        // With level 0, GetRandomCity(CityData) takes its default arm, an empty place, and does
        // not use Index.
        record.Level = 0;
        return record;
    }

    /// <summary>
    /// The caller draws the taxes, so that GetProvinceData can give one pair to a whole region.
    /// </summary>
    private static ProvinceData NewProvince(Province row, (int, int) taxes)
    {
        var province = new ProvinceData
        {
            Id = row.Id,
            Level = CityData.ProvinceLevel,
            Name = T("{0}省", row.Name),
            RegionId = row.RegionId,
            RegionIndex = row.RegionId,
            ProvinceId = row.Id,
            IsHaveProvinceGovernment = row.IsHaveProvinceGovernment,
            NickName = row.NickName,
        };
        return Fill(province, row, row, taxes);
    }

    private MunicipalityData NewPrefecture(Municipality row)
    {
        var first = row.FirstWord.GetRandom();
        var name = T("{0}府", first + row.SecondWord.GetRandom());
        // A county row must match both the prefecture row and the drawn first word; its position
        // is kept so that the counties later get names from the right prefecture.
        var counties = Village.FindIndex(county =>
            county.MunicipalityPara.Municipality == row.Id && county.Prefecture == first
        );
        return FillLocal(
            new MunicipalityData
            {
                Id = row.Id,
                Level = CityData.PrefectureLevel,
                Name = name,
                CountyRow = counties >= 0 ? counties : FirstCountyRow(row.Id),
            },
            row
        );
    }

    private int FirstCountyRow(int municipalityId) =>
        Village.FindIndex(row => row.MunicipalityPara.Municipality == municipalityId);

    private VillageData NewCounty(Village row) => NewCounty(row, row.FirstWord.GetRandom());

    private VillageData NewCounty(Village row, string first)
    {
        var prefecture = Municipality[row.MunicipalityPara.Municipality];
        var county = new VillageData
        {
            Id = row.Id,
            Level = CityData.CountyLevel,
            Name = T("{0}县", first + row.SecondWord.GetRandom()),
            MunicipalityIndex = prefecture.Id,
        };
        // Indices come from the prefecture row, cut by a random divisor: a range of 100000 to
        // 200000 with divisor 20 draws 5000 to 10000. Security and opinion are drawn undivided.
        return FillLocal(county, prefecture, divisor: Utility.Random.GetRandomInclusive(10, 50));
    }

    private TRecord FillLocal<TRecord>(TRecord record, Municipality row, int divisor = 1)
        where TRecord : MunicipalityData
    {
        record.RegionId = record.RegionIndex = row.RegionsPara.Region;
        record.ProvinceId = record.ProvinceIndex = row.RegionsPara.Province;
        record.IsHaveProvinceGovernment = true;
        // A prefecture row has no yearly change ranges, so the province's are used.
        return Fill(record, row, GetProvince(record.RegionId, record.ProvinceId), DrawTaxes(), divisor);
    }

    private static TRecord Fill<TRecord>(
        TRecord record,
        AreaTemplate indices,
        NamedAreaTemplate changes,
        (int, int) taxes,
        int divisor = 1
    )
        where TRecord : CityData
    {
        indices.DrawIndices(record, divisor);
        changes.CopyChangeRanges(record);
        (record.AgriculturalTaxes, record.EconomicTaxes) = taxes;
        return record;
    }

    /// <summary>
    /// Agricultural rate first, then economic, each 25 to 35 percent; Fill unpacks the pair in this
    /// order.
    /// </summary>
    private static (int, int) DrawTaxes() =>
        (Utility.Random.GetRandomInclusive(25, 35), Utility.Random.GetRandomInclusive(25, 35));
}
