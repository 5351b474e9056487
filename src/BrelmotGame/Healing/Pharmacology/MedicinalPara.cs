namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A herb that grows at a gathering place.</summary>
public sealed class MedicinalPara
{
    /// <summary>The herb's item id.</summary>
    public int Id { get; set; }

    /// <summary>Its weight among the herbs of the place.</summary>
    public int Probability { get; set; }
}
