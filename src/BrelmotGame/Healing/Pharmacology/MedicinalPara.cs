namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A herb that grows at a gathering place.</summary>
public sealed class MedicinalPara
{
    public MedicinalType Type { get; set; }

    /// <summary>The herb's item id.</summary>
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Its weight among the herbs of the place.</summary>
    public int Probability { get; set; }
}
