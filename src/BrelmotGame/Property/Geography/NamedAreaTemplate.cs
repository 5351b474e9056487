namespace BrelmotGame.Property.Geography;

/// <summary>A region or province row, which also says how its areas change from year to year.</summary>
public abstract class NamedAreaTemplate : AreaTemplate
{
    public Sprite Icon { get; set; }

    /// <summary>Without a suffix such as 省.</summary>
    public string Name { get; set; } = "";

    /// <summary>A multiplier in percent, around 100.</summary>
    public Utility.Vector2Int AgriculturalRange { get; set; }

    /// <summary>The multiplier of the economy: read crosswise, like the index.</summary>
    public Utility.Vector2Int PopulationRange { get; set; }

    /// <summary>The multiplier of the population: read crosswise, like the index.</summary>
    public Utility.Vector2Int EconomicRange { get; set; }

    /// <summary>Added to the index, as is the opinion range.</summary>
    public Utility.Vector2Int SecuritySituationRange { get; set; }

    public Utility.Vector2Int PublicOpinionRange { get; set; }

    internal void CopyChangeRanges(CityData record)
    {
        record.AgriculturalRange = AgriculturalRange;
        record.PopulationRange = EconomicRange;
        record.EconomicRange = PopulationRange;
        record.SecurityRange = SecuritySituationRange;
        record.PublicOpinionRange = PublicOpinionRange;
    }
}
