namespace BrelmotGame.Foundation.Talents;

/// <summary>One contribution to the field <paramref name="Name"/> of <see cref="TalentValue"/>.</summary>
/// <param name="Para">A value of that field's type.</param>
public sealed record TalentEffectValue(string Name, object? Para);
