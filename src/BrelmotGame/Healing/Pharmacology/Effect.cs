namespace BrelmotGame.Healing.Pharmacology;

/// <summary>One effect of a herb grade, a prescription or a medicine.</summary>
[Saved]
public sealed class Effect
{
    /// <summary>The effect's position in the effect catalogue.</summary>
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public DrugEffectLevel Level { get; set; }

    public Effect Clone() => (Effect)MemberwiseClone();
}
