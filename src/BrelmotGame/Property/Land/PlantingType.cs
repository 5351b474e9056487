namespace BrelmotGame.Property.Land;

public enum PlantingType
{
    None,
    Planting,

    /// <summary>Ripe.</summary>
    Harvest,

    /// <summary>Left standing for a year too long, and withered.</summary>
    Broken,
}
