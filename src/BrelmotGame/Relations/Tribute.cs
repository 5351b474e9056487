namespace BrelmotGame.Relations;

/// <summary>An offering or keepsake brought to a pledge.</summary>
public sealed class Tribute
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Percentage points added to the chance of success.</summary>
    public Vector2Int SuccessfulPro { get; set; }

    /// <summary>Relationship gained on success.</summary>
    public Vector2Int RelationshipInf { get; set; }
    public Vector2Int Cost { get; set; }
}
