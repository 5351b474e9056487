namespace BrelmotGame.Events.Flavour;

/// <summary>The omens at a birth that rewards unlock.</summary>
public static class BirthUnlocks
{
    public static readonly Unlockable Omens = Unlockable.In<DescriptionDatabase>(
        UnlockType.SpecialBirthDescription,
        descriptions => descriptions.BirthDescriptionConfig.SpecialBirthDescription.Select(birth => birth.Id)
    );
}
