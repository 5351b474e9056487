namespace BrelmotGame.Healing.Making;

/// <summary>The target windows of one round of making medicine, in percent.</summary>
public sealed class Pharmacy
{
    public int ID { get; set; }

    /// <summary>The screen's title, not escaped.</summary>
    public string Name { get; set; } = "";

    /// <summary>Where the pounding should end.</summary>
    public Vector2Int CompletionDegree { get; set; }

    /// <summary>How much should be left after boiling.</summary>
    public Vector2Int Dosage { get; set; }
    public Vector2Int DurationOfFire { get; set; }
}
