/*
 * Carries the older player file into the account: start-up reads it through LocalSave while
 * HasConvertFromPlayGuid is false, then MergeInto overwrites the account's values in memory,
 * leaving the caller to save.
 */
using System.Text;

namespace BrelmotGame.Foundation.Saves;

/// <summary>The player file of the earlier save format. A member that the file lacks keeps the value given here.</summary>
public sealed class PlayerGuid
{
    public const string FileName = "PlayerGuid";

    public string PlayerId { get; set; } = Device.GetID();
    public int CompleteLifeCount { get; set; }
    public int TombstoneChooseNumber { get; set; }
    public bool HasShowSetName { get; set; }
    /// <summary>
    /// Eight Base64 characters encode the ID's first six bytes; an ID under four bytes gives fewer
    /// than eight, and the slice throws.
    /// </summary>
    public string DefaultName { get; set; } =
        T("玩家") + Convert.ToBase64String(Encoding.UTF8.GetBytes(Device.GetID()))[..8];
    public string? LastVersionCode { get; set; }
    public int CricketBattleSpeed { get; set; } = 1;
    public Dictionary<string, UnlockData>? UnlockDataList { get; set; }

    public void MergeInto(SerializableSaveData account)
    {
        account.PlayerId = PlayerId;
        account.CompleteLifeCount = CompleteLifeCount;
        account.TombstoneChooseNumber = TombstoneChooseNumber;
        account.HasShowSetName = HasShowSetName;
        account.DefaultName = DefaultName;
        account.LastVersionCode = LastVersionCode;
        account.CricketBattleSpeed = CricketBattleSpeed;
        account.UnlockDataList = UnlockDataList ?? [];
        // Set before the caller saves, so the flag reaches disk with the merged values and later
        // starts skip the merge.
        account.HasConvertFromPlayGuid = account.IsOldPlayer = true;
        account.UnlockDataCheck();
    }
}
