namespace BrelmotGame.Healing.Pharmacology;

/// <summary>What medicines can do, and the herbs that they are made from.</summary>
public sealed partial class PrescriptionDatabase : Database
{
    public List<DrugEffect> DrugEffects { get; set; } = [];

    public override void OnLoaded() => Number(DrugEffects, (effect, id) => effect.Id = id);
}
