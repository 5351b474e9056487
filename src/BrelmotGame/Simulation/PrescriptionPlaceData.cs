namespace BrelmotGame.Simulation;

/// <summary>A herb-gathering place remembered from a recent trip.</summary>
[Saved]
public sealed class PrescriptionPlaceData
{
    public int Id { get; set; }

    /// <summary>Years since the trip.</summary>
    public int Year { get; set; }

    /// <summary>The place was picked over, rather than found dangerous.</summary>
    public bool IsGoTo { get; set; }
}
