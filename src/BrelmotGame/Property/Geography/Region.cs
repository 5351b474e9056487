namespace BrelmotGame.Property.Geography;

public sealed class Region : NamedAreaTemplate
{
    /// <summary>Equals the position in the list of regions.</summary>
    public int InstanceId { get; set; }

    /// <summary>The id of the province in which the region's governor sits.</summary>
    public int MainProvince { get; set; }

    public List<Province> Provinces { get; set; } = [];
}
