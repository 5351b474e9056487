namespace BrelmotGame.Foundation.Account;

/// <summary>The account record: everything the player keeps from one life to the next.</summary>
[Saved]
public sealed partial class SerializableSaveData : Singleton<SerializableSaveData>
{
    private SerializableSaveData() => UnlockDataInit();

    /// <summary>Levels of the talents and stars owned, in the order in which they were drawn.</summary>
    [NullIsDamage(SinceSubVersion = SaveUpgrades.Talents)]
    public Dictionary<int, int> TalentUnlockLevel { get; set; } = [];

    /// <summary>The talent last chosen for each slot when planning a life; slot -1 is the star.</summary>
    [NullIsDamage(SinceSubVersion = SaveUpgrades.Talents)]
    public Dictionary<int, int> DefaultSelectTalent { get; set; } = [];

    /// <summary>The one free draw of the talent pool has been used.</summary>
    public bool HasLotSubTalent { get; set; }

    [NullIsDamage]
    public long Jade { get; set; }

    [NullIsDamage]
    public string PlayerId { get; set; } = Device.GetID();

    [NullIsDamage]
    public int CompleteLifeCount { get; set; }
    public int TombstoneChooseNumber { get; set; }

    /// <summary>Videos watched so far towards each tombstone look.</summary>
    [NullIsDamage]
    public Dictionary<int, int> AlreadySee { get; set; } = [];

    /// <summary>The player has been asked once for <see cref="DefaultName"/>.</summary>
    public bool HasShowSetName { get; set; }

    /// <summary>The name under which finished lives enter the rank lists.</summary>
    [NullIsDamage]
    public string DefaultName { get; set; } = $"Player{Guid.NewGuid()}";
    public string? LastVersionCode { get; set; }
    public int CricketBattleSpeed { get; set; } = 1;

    /// <summary>How far the five-ghost treasure game is unlocked.</summary>
    public int FiveGhostGatheringTreasureCount { get; set; } = 1;

    /// <summary>The older player file has been merged into this record.</summary>
    public bool HasConvertFromPlayGuid { get; set; }

    /// <summary>Set by that merge; such a player's next life is born female, once.</summary>
    public bool IsOldPlayer { get; set; }

    /// <summary>One-time flags by key.</summary>
    [NullIsDamage(SinceSubVersion = SaveUpgrades.OneTimeFlags)]
    public Dictionary<string, bool> HasDoSomething { get; set; } = [];
    public DateTime LastClaimShareRewardTime { get; set; }

    /// <summary>The local time of the last save.</summary>
    public DateTime SaveTimes { get; set; }

    /// <summary>Makes a record that was read the account, with any seeds that a newer build has added. Null changes nothing.</summary>
    public static void Load(SerializableSaveData? record)
    {
        if (record is null)
            return;
        mInstance = record;
        record.UnlockDataCheck();
    }

    public void AddJade(int count) => Jade += count;

    /// <summary>Takes the price if the balance covers it.</summary>
    public bool TrySpendJade(int price)
    {
        if (Jade < price)
            return false;
        Jade -= price;
        return true;
    }

    public void UnlockTalent(int id, int level) => TalentUnlockLevel[id] = level;
}
