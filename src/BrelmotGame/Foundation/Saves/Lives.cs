namespace BrelmotGame.Foundation.Saves;

/// <summary>The index of the saved lives.</summary>
[Saved]
public sealed class Lives : Singleton<Lives>
{
    private static readonly DateTime s_EarliestSave = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private Lives() { }

    /// <summary>By the guid of the life.</summary>
    [NullIsDamage]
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
        AddMissingSlots(readLife);
        return
        [
            .. LifeSlot
                .List()
                .Select(guid => (guid, Snapshot: LifeSnapshots[guid]))
                .OrderByDescending(slot => slot.Snapshot.LastLoadTime),
        ];
    }

    /// <summary>Adds the slots on disk that the index lacks, as last played when their files were written.</summary>
    /// <returns>How many were added.</returns>
    public int AddMissingSlots(Func<string, Life?> readLife)
    {
        var missing = LifeSlot.List().Where(guid => !LifeSnapshots.ContainsKey(guid)).ToList();
        foreach (var guid in missing)
        {
            var snapshot = Add(guid);
            snapshot.LastLoadTime = LifeSlot.WrittenAt(guid);
            if (readLife(guid) is { } life)
                snapshot.Describe(life);
        }
        return missing.Count;
    }

    /// <summary>
    /// The lives of the index, the one played last first: by the times that the index keeps, unless one of them cannot
    /// be right, and then by when their slots were written.
    /// </summary>
    /// <param name="trustTimes">
    /// False for an index that came from its copy: that copy is a save older than the slots, and may say that the life
    /// played before the last was the last.
    /// </param>
    public List<(string Guid, LifeSnapshot Snapshot)> LastPlayedFirst(bool trustTimes = true)
    {
        var lives = LifeSnapshots.Select(entry => (entry.Key, entry.Value)).ToList();
        return trustTimes && lives.TrueForAll(life => IsPlausible(life.Value.LastLoadTime))
            ? [.. lives.OrderByDescending(life => life.Value.LastLoadTime)]
            : [.. lives.OrderByDescending(life => LifeSlot.WrittenAt(life.Key))];
    }

    /// <summary>A time that the game wrote: local, not later than now, nor before the game was made.</summary>
    private static bool IsPlausible(DateTime time) =>
        time.Kind == DateTimeKind.Local && time >= s_EarliestSave && time <= Clock.Now;

    public void Delete(string guid)
    {
        LifeSlot.Delete(guid);
        LifeSnapshots.Remove(guid);
    }

    private LifeSnapshot Add(string guid) => LifeSnapshots[guid] = new LifeSnapshot(SaveContainer.SaveFileMainVersion);
}
