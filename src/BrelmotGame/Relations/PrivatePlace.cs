namespace BrelmotGame.Relations;

/// <summary>Where a pledge is made.</summary>
public sealed class PrivatePlace
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Percentage points added to the chance of success.</summary>
    public Vector2Int SuccessfulPro { get; set; }

    /// <summary>The chance in percent that word gets out.</summary>
    public Vector2Int DetectionProbability { get; set; }
}
