namespace BrelmotGame.Property.Geography;

/// <summary>A place, named by its positions in the lists of the life's country.</summary>
[Saved]
public sealed class AreaData
{
    /// <summary>Province and prefecture; the county is not part of it.</summary>
    public string Name { get; set; } = "";

    public int RegionIndex { get; set; }
    public int ProvinceIndex { get; set; }
    public int MunicipalityIndex { get; set; }
    public int VillageIndex { get; set; }
}
