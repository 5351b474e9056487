namespace BrelmotGame.Healing.Pharmacology;

/// <summary>One effect of a herb grade, a prescription, a case or a medicine. Written "Cough +2".</summary>
[Saved]
public sealed class Effect : IReadsContent<Effect>
{
    /// <summary>The effect's position in the effect catalogue.</summary>
    public int Id { get; set; }
    public DrugEffectLevel Level { get; set; }

    public string Name => PrescriptionDatabase.Instance.DrugEffects[Id].Name;
    public bool IsPoison => Id == (int)EffectKind.Antidote && Level < 0;

    public static Effect Read(ContentNode node, ContentReader reader) =>
        node.Text.Split(' ') is [var kind, var text] && int.TryParse(text, out var level) && level is >= -3 and <= 3
            ? new Effect { Id = (int)reader.Read<EffectKind>(node.WithText(kind)), Level = (DrugEffectLevel)level }
            : throw new ContentException(node, "expected an effect and a level from -3 to +3, as in 'Cough +2'");

    public Effect Clone() => (Effect)MemberwiseClone();
}
