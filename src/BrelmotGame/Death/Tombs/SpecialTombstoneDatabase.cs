namespace BrelmotGame.Death.Tombs;

/// <summary>The looks in which tombstones can be drawn.</summary>
public sealed class SpecialTombstoneDatabase : Database
{
    /// <summary>In the account's tombstone unlocks, this opens the screen of looks itself.</summary>
    public const int LooksScreen = -1;

    public List<ShowTombPrefab> Prefab { get; set; } = [];

    public override void OnLoaded() => Number(Prefab, (look, id) => look.Id = id);
}
