namespace BrelmotGame.Property.Geography;

/// <summary>A prefecture.</summary>
[Saved]
public class MunicipalityData : ProvinceData
{
    public int ProvinceIndex { get; set; }

    /// <summary>The id of the county row of the prefecture it is named after; -1 in countries built before it was kept.</summary>
    public int CountyRow { get; set; } = -1;
    public List<VillageData> VillageData { get; set; } = [];
}
