namespace BrelmotGame.Crickets;

/// <summary>The places to catch crickets that rewards unlock.</summary>
public static class CricketUnlocks
{
    public static readonly Unlockable Places = Unlockable.In<CricketDatabase>(
        UnlockType.CricketPlace,
        crickets => crickets.CricketPlaces.Select(place => place.Id)
    );
}
