namespace BrelmotGame.Property.Pets;

/// <summary>A breed.</summary>
public sealed class Pet
{
    public Sprite Icon { get; set; }

    /// <summary>Equals the position within the species.</summary>
    public int InstanceId { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Lifespan in years.</summary>
    public Utility.Vector2Int Life { get; set; }

    public Utility.Vector2Int Price { get; set; }

    /// <summary>What the seller says it costs to feed.</summary>
    public int FeedingCost { get; set; }

    public Utility.Vector2Int EnergyRange { get; set; }
    public string Introduction { get; set; } = "";
}
