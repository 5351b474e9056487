namespace BrelmotGame.Property.Geography;

/// <summary>A prefecture.</summary>
[Saved]
public class MunicipalityData : ProvinceData
{
    public int ProvinceIndex { get; set; }
    public List<VillageData> VillageData { get; set; } = [];
}
