namespace BrelmotGame.Death.Tombs;

/// <summary>
/// The tombstone looks that are rewards for completed lives, and the screen of looks itself. No database leaves out a
/// locked look: the screen shows each with what it takes.
/// </summary>
public static class TombUnlocks
{
    public static readonly Unlockable Looks = new(
        UnlockType.Tombstone,
        Database: null,
        content =>
            content
                .Get<SpecialTombstoneDatabase>()
                .Prefab.Where(look => look.UnlockTombType == UnlockTombType.Other)
                .Select(look => look.Id)
                .Append(SpecialTombstoneDatabase.LooksScreen)
    );
}
