namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A row of the effect catalogue.</summary>
public sealed class DrugEffect
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>How a medicine's description words the effect at each strength.</summary>
    public Dictionary<DrugEffectLevel, string> DrugEffectLevel { get; set; } = [];
}
