namespace BrelmotGame.Venues.Inn;

/// <summary>The guests of the inn's lobby that rewards unlock.</summary>
public static class InnUnlocks
{
    public static readonly Unlockable Guests = Unlockable.In<InnDatabase>(
        UnlockType.Inn,
        inn => inn.InnMen.Select(guest => guest.Id)
    );
}
