namespace BrelmotGame.Healing;

/// <summary>A habit that, once taken, lasts for life.</summary>
public sealed class Addiction
{
    public Sprite Icon { get; set; }
    public int InstanceID { get; set; }

    /// <summary>Its source text is the key of a person's <see cref="AddictionData"/> and of the year's risk.</summary>
    public LocalText Name { get; set; } = LocalText.Empty;

    /// <summary>Run on the player at each year's end.</summary>
    public List<Result> PathologicalResponses { get; set; } = [];
}
