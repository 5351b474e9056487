namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A song, dance, wine or dish. Every range includes both ends.</summary>
public sealed class WhorehouseGoods
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The talent within which a courtesan performs it.</summary>
    public Vector2Int StatRequirement { get; set; } = (0, 100);

    /// <summary>The favour that it wins.</summary>
    public Vector2Int RelationshipRange { get; set; }
    public Vector2Int PriceRange { get; set; }

    /// <summary>What it does to the player.</summary>
    public List<Result> Results { get; set; } = [];
}
