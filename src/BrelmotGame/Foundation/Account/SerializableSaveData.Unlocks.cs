/*
 * Keeps, for each UnlockType, the ids that have been unlocked. UnlockDataCheck seeds the kinds
 * through UnlockData, which creates a missing list before adding to it, and the queries look a
 * list up by the type's name. Renaming an UnlockType member would therefore leave its old list
 * unfound.
 */
namespace BrelmotGame.Foundation.Account;

public sealed partial class SerializableSaveData
{
    /// <summary>The unlock lists by the name of their <see cref="UnlockType"/>. They only ever grow.</summary>
    [NullIsDamage]
    public Dictionary<string, UnlockData> UnlockDataList { get; set; } = [];

    public void UnlockDataInit()
    {
        UnlockDataList = [];
        UnlockDataCheck();
    }

    /// <summary>Gives every kind a list that holds at least its seed.</summary>
    public void UnlockDataCheck()
    {
        UnlockDataList ??= [];
        foreach (var type in Enum.GetValues<UnlockType>())
            UnlockData(type, UnlockSeeds.Of(type));
        FiveGhostGatheringTreasureCount = Math.Max(FiveGhostGatheringTreasureCount, 1);
    }

    public void UnlockData(UnlockType type, IEnumerable<int> ids)
    {
        // The pattern fails both for a missing list and for one whose Values is null, so either is
        // replaced by a new one.
        if (GetAllUnlockThings(type) is not { Values: not null } list)
            UnlockDataList[type.ToString()] = list = new UnlockData();
        foreach (var id in ids)
            list.Unlock(id);
    }

    public bool IsUnlockThisFunction(UnlockType type) => UnlockDataList.ContainsKey(type.ToString());

    public UnlockData? GetAllUnlockThings(UnlockType type) => UnlockDataList.GetValueOrDefault(type.ToString());

    /// <summary>
    /// With no list for the type the answer is false, even when ids is empty.
    /// </summary>
    public bool HasUnlock(UnlockType type, IEnumerable<int> ids) =>
        GetAllUnlockThings(type) is { } list && ids.All(list.HasUnlock);
}
