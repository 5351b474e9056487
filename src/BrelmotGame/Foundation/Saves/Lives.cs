namespace BrelmotGame.Foundation.Saves;

/// <summary>The index of the saved lives.</summary>
[Saved]
public sealed class Lives : Singleton<Lives>
{
    private Lives() { }

    /// <summary>By the guid of the life.</summary>
    public Dictionary<string, LifeSnapshot> LifeSnapshots { get; } = [];

    /// <summary>Makes an index that was read the current one. Null changes nothing.</summary>
    public static void Load(Lives? instance) => mInstance = instance ?? mInstance;

    public Dictionary<string, LifeSnapshot> GetLifeSnapshots()
    {
        CheckFiles();
        return LifeSnapshots;
    }

    /// <summary>Drops the snapshots whose slot is gone.</summary>
    public void CheckFiles()
    {
        foreach (var guid in LifeSnapshots.Keys.Where(guid => !LifeSlot.Exists(guid)).ToList())
            LifeSnapshots.Remove(guid);
    }

    public void UpdateLifeSnapshot(Life life)
    {
        var snapshot = LifeSnapshots.GetValueOrDefault(life.Guid) ?? Add(life.Guid);
        snapshot.Describe(life);
        snapshot.LastLoadTime = Clock.Now;
    }

    /// <summary>
    /// Every slot on disk, the last played first. One that the index lacks is added to it, nameless if it cannot be read.
    /// </summary>
    public List<(string Guid, LifeSnapshot Snapshot)> ListSlots(Func<string, Life?> readLife)
    {
        var guids = LifeSlot.List();
        foreach (var guid in guids.Where(guid => !LifeSnapshots.ContainsKey(guid)))
        {
            var snapshot = Add(guid);
            if (readLife(guid) is { } life)
                snapshot.Describe(life);
        }
        return
        [
            .. guids
                .Select(guid => (guid, Snapshot: LifeSnapshots[guid]))
                .OrderByDescending(slot => slot.Snapshot.LastLoadTime),
        ];
    }

    public void Delete(string guid)
    {
        LifeSlot.Delete(guid);
        LifeSnapshots.Remove(guid);
    }

    private LifeSnapshot Add(string guid) => LifeSnapshots[guid] = new LifeSnapshot(SaveContainer.SaveFileMainVersion);
}
