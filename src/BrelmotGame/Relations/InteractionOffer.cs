namespace BrelmotGame.Relations;

/// <summary>A button of a person's screen: one of the relations' own kinds, or one that another feature declares.</summary>
public readonly record struct InteractionOffer(InteractionType? Kind, Interaction? Declared)
{
    public int Place => Declared?.Order ?? (int)Kind!.Value;

    public static implicit operator InteractionOffer(InteractionType kind) => new(kind, null);

    public static implicit operator InteractionOffer(Interaction declared) => new(null, declared);

    /// <summary>The name of its icon, which is also that of its kind.</summary>
    public override string ToString() => Declared?.Key ?? Kind.ToString()!;
}
