namespace BrelmotGame.Property.Geography;

/// <summary>A county.</summary>
[Saved]
public sealed class VillageData : MunicipalityData
{
    /// <summary>The id of its prefecture's template row, not the prefecture's position in the province.</summary>
    public int MunicipalityIndex { get; set; }
}
