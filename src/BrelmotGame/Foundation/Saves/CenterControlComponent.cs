using BrelmotGame.Startup;

namespace BrelmotGame.Foundation.Saves;

/// <summary>Decides what is saved, when, and under which name.</summary>
public sealed class CenterControlComponent : BrelmotFrameworkComponent
{
    public const string AccountFile = "SerializableSaveData";

    public const string IndexFile = "AllLives";

    /// <summary>The only slot of the layout before there were several lives. Read, never written.</summary>
    public const string SingleLifeFile = "Life";
    private const float AutoSaveSeconds = 300;

    private const string UnreadableSuffix = ".unreadable";
    private const string NewerSuffix = ".newer";

    /// <summary>False until everything is loaded, so that an early pause cannot write blank records over good ones.</summary>
    public bool CanSave { get; private set; }

    /// <summary>Why the life played last could not be taken up at start; the player is told once the first screen shows.</summary>
    public SaveRefusal LatestLifeRefusal { get; private set; }

    /// <summary>What start-up had to do with the account's file, which the player is told once the first screen shows.</summary>
    public AccountRecovery AccountRecovery { get; private set; }

    /// <summary>Why the index of lives could not be read at start, and was made again from its copy and the slots.</summary>
    public SaveRefusal IndexRefusal { get; private set; }

    /// <summary>What start-up may not read of the saves; while it is not sound, nothing is saved.</summary>
    public SaveAccess Access { get; private set; } = SaveAccess.Sound;

    /// <summary>
    /// Slots other than the life played last that could not be read at start, by their names in the save folder, and
    /// the names they were set aside under.
    /// </summary>
    public List<(string File, string Aside)> SetAsideSlots { get; } = [];

    /// <summary>The guid of the slot in use.</summary>
    public string SaveGuidKey { get; set; } = "";

    public static string AccountPath => Path.Combine(Game.Save.DirPath, AccountFile);

    private static string IndexPath => Path.Combine(Game.Save.DirPath, IndexFile);

    private readonly List<Action> m_PendingTombs = [];

    // What the index said was played last before its missing slots were dropped, and whether its times are a copy's.
    private string? m_LatestListed;
    private bool m_IsIndexFromCopy;

    public override void Launcher() => Load();

    public void Load()
    {
        CheckAccess();
        LoadAccount();
        MergePlayerGuid();
        LoadAllLives();
        // Whatever is wrong with the life, the game goes on to the first-run screen.
        Stage.Current.Guard(LoadLatestLife);

        Stage.Current.Preferences.SetInt(Game.Localization.Language.ToString(), 1);
        SerializableSaveData.Instance.LastVersionCode = BuildConfiguration.Instance.VersionCode;
        CanSave = true;
        Game.Save.EnableAutoSave(Save, AutoSaveSeconds);
    }

    /// <summary>
    /// An index that cannot be read is set aside for the copy before it. Whatever slot on disk the index lacks is added,
    /// and the index written at once, so that no life stays hidden, even when none of the index could be read.
    /// </summary>
    public void LoadAllLives()
    {
        SetAsideFolderInPlaceOfCopy(IndexPath);
        var index = ReadOrSetAside<Lives>(IndexFile, null, out var refusal);
        Lives.Load(index ?? ReadOrSetAside<Lives>(IndexFile + SaveComponent.PreviousSuffix, null, out _));
        m_LatestListed = Lives.Instance.LastPlayedFirst(trustTimes: index is not null).FirstOrDefault().Guid;
        SetAsideFoldersInSlots();
        Lives.Instance.CheckFiles();
        if (Lives.Instance.AddMissingSlots(ReadLife) > 0 || (index is null && Lives.Instance.LifeSnapshots.Count > 0))
        {
            // An index that is gone while lives stand on disk went from outside, as a damaged one does.
            IndexRefusal = refusal == SaveRefusal.Missing ? SaveRefusal.Damaged : refusal;
            if (index is null)
                Log.Warning("The index of lives was {0}, and is made again from its copy and the slots.", refusal);
            SaveAllLives();
        }
        m_IsIndexFromCopy = index is null;
    }

    /// <summary>Reads a slot and changes nothing. Null when it is missing, unreadable, has no player or is another's.</summary>
    public Life? ReadLife(string guid) => ReadLife(guid, out _);

    /// <summary>Makes a slot's life the current one. When it cannot be read, nothing changes.</summary>
    public bool LoadLife(string guid)
    {
        Log.Debug("读取多存档位置中的Life");
        if (ReadLife(guid) is not { } life)
            return false;
        SwitchTo(life);
        return true;
    }

    public void SwitchTo(Life life)
    {
        Life.Load(life);
        SaveGuidKey = life.Guid;
    }

    /// <summary>Writes the account, the life, the index and the log: the index never lists a life that was not written first.</summary>
    public void Save()
    {
        // A game that is still starting, or could not start, has nothing newer than its files: closing it then leaves them be.
        // One that could not read them all must not write blank records over what it could not read.
        if (Game.State != StartupState.Ready || Game.Save.IsHeld)
            return;
        StartRoutine(EventTimeline.Saving());
        Log.Debug("保存");
        var isSaved = SaveSerializableSaveData() || !SerializableSaveData.HasInstance();
        if (Life.HasInstance() && Life.Instance is { HasPlayer: true } life)
            isSaved &= SaveLife(life);
        if (!isSaved)
            Game.Toast.MakeText(T("存档未能写入，请检查磁盘空间与存档文件夹的权限"));
        else
            m_PendingTombs.RemoveAll(TryWrite);
        Game.Debugger.SaveLog();
    }

    public void SaveAllLives()
    {
        if (Lives.HasInstance())
            Game.Save.BinarySave(IndexFile, Lives.Instance, keepPrevious: true);
    }

    /// <summary>Writes a tomb's file now, or if the disk refuses it, at the next save that succeeds.</summary>
    public void WriteTomb(Action write)
    {
        if (Game.Save.IsHeld || !TryWrite(write))
            m_PendingTombs.Add(write);
    }

    /// <returns>Whether the account file now holds the record.</returns>
    public bool SaveSerializableSaveData()
    {
        if (!SerializableSaveData.HasInstance())
            return false;
        SerializableSaveData.Instance.SaveTimes = Clock.Now;
        Log.Debug("保存SerializableSaveData");
        return Game.Save.BinarySave(AccountFile, SerializableSaveData.Instance, keepPrevious: true);
    }

    /// <summary>Counts a life that was lived to the end.</summary>
    public void AddLifeCount() => Log.Debug(++SerializableSaveData.Instance.CompleteLifeCount);

    protected override void Awake()
    {
        base.Awake();
        Stage.Current.Pausing += () =>
        {
            if (CanSave)
                Save();
        };
    }

    /// <summary>
    /// Holds every save of the run when the folder cannot be reached, or a file that start-up reads may not be read:
    /// what the game would write then could stand in the place of the player's account or lives.
    /// </summary>
    private void CheckAccess()
    {
        string[] files =
        [
            AccountFile,
            AccountFile + SaveComponent.PreviousSuffix,
            IndexFile,
            IndexFile + SaveComponent.PreviousSuffix,
            SingleLifeFile,
        ];
        Access = SaveAccess.Check(Game.Save.DirPath, files, LifeSlot.Slots);
        if (Access.IsSound)
            return;
        Log.Warning(
            "Nothing is saved in this run: {0}.",
            Access.FolderFault == SaveFolderFault.None
                ? $"these may not be read: {string.Join(", ", Access.Unreadable)}"
                : $"the save folder cannot be reached ({Access.FolderFault})"
        );
        Game.Save.Hold();
    }

    /// <summary>The account, else the copy that its last save replaced; a fresh one only when neither can be read.</summary>
    private void LoadAccount()
    {
        Log.Debug("读取SerializableSaveData");
        SetAsideFolderInPlaceOfCopy(AccountPath);
        var hadAccount = Path.Exists(AccountPath) || Path.Exists(AccountPath + SaveComponent.PreviousSuffix);
        var account = ReadOrSetAside<SerializableSaveData>(AccountFile, UpgradeAccount, out var refusal);
        // An account that may not be read is sound: the player is told of it, and gets it back once it may be.
        if (account is null && refusal != SaveRefusal.Forbidden)
        {
            account = ReadOrSetAside<SerializableSaveData>(
                AccountFile + SaveComponent.PreviousSuffix,
                UpgradeAccount,
                out var copyRefusal
            );
            var isNewer = refusal == SaveRefusal.Newer || (account is null && copyRefusal == SaveRefusal.Newer);
            // Lives on disk beside no account at all are a player whose account went missing, not a first run.
            if (account is not null)
                AccountRecovery = isNewer ? AccountRecovery.NewerFromPreviousCopy : AccountRecovery.FromPreviousCopy;
            // A copy that may not be read may be sound: what may not be read is told of on its own.
            else if (
                copyRefusal != SaveRefusal.Forbidden
                && (hadAccount || Path.Exists(IndexPath) || LifeSlot.List().Count > 0)
            )
                AccountRecovery = isNewer ? AccountRecovery.NewerStartedAgain : AccountRecovery.StartedAgain;
        }
        SerializableSaveData.Load(account);
    }

    /// <summary>An upgrade that empties what the account holds first leaves the file as it was, beside the new one.</summary>
    private void UpgradeAccount(string fileName, SerializableSaveData? account, int subVersion)
    {
        if (account is not null && SaveUpgrades.Drops(account, subVersion))
        {
            var path = Path.Combine(Game.Save.DirPath, fileName);
            // A disk that refuses the copy must not make a sound file look damaged: the upgrade goes on as it always did.
            Stage.Current.Guard(() => File.Copy(path, FileNames.Unused($"{path}.version{subVersion}", "")));
            AccountRecovery = AccountRecovery.Upgraded;
        }
        SaveUpgrades.SaveUpdate(account, subVersion);
    }

    /// <summary>
    /// A record, or null. A file that is there but cannot be read is set aside: the next save would write over it,
    /// and with it every chance of getting what it held back.
    /// </summary>
    private static T? ReadOrSetAside<T>(string fileName, Action<string, T?, int>? upgrade, out SaveRefusal refusal)
        where T : class
    {
        var record = Game.Save.BinaryLoad<T>(
            fileName,
            upgrade is null ? null : (read, subVersion) => upgrade(fileName, read, subVersion),
            out refusal
        );
        if (record is null)
            SetAside(Path.Combine(Game.Save.DirPath, fileName), refusal);
        return record;
    }

    /// <summary>
    /// Keeps a file that this build cannot read, or a folder in its place, under another name, where nothing reads or
    /// overwrites it. A newer build's file is named for what it is; a file too old to read stays where it is.
    /// </summary>
    /// <returns>The name it now has, or null when it stays where it was.</returns>
    private static string? SetAside(string path, SaveRefusal refusal)
    {
        var suffix = refusal switch
        {
            SaveRefusal.Newer => NewerSuffix,
            SaveRefusal.Damaged or SaveRefusal.Failed => UnreadableSuffix,
            _ => null,
        };
        if (suffix is null)
            return null;
        string? moved = null;
        Stage.Current.Guard(() =>
        {
            var to = FileNames.Unused(path + suffix, "");
            if (Directory.Exists(path))
                Directory.Move(path, to);
            else if (File.Exists(path))
                File.Move(path, to);
            else
                return;
            moved = to;
        });
        return moved;
    }

    /// <summary>A folder where the copy goes would make every save of the file fail; the copy itself is only a spare.</summary>
    private static void SetAsideFolderInPlaceOfCopy(string path)
    {
        if (!Directory.Exists(path + SaveComponent.PreviousSuffix))
            return;
        Log.Warning("A folder stands where the copy of {0} should be.", Path.GetFileName(path));
        SetAside(path + SaveComponent.PreviousSuffix, SaveRefusal.Damaged);
    }

    /// <summary>A folder in the place of a listed life is damage, and would stand in the way of the next save.</summary>
    private void SetAsideFoldersInSlots()
    {
        foreach (var guid in Lives.Instance.LifeSnapshots.Keys.Where(LifeSlot.IsFolder))
        {
            Log.Warning("A folder stands where the life {0} should be.", guid);
            SetAside(Path.Combine(Game.Save.DirPath, LifeSlot.FileName(guid)), SaveRefusal.Damaged);
            if (guid == m_LatestListed)
                LatestLifeRefusal = SaveRefusal.Damaged;
        }
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Error($"The tomb file could not be written: {error.Message}");
            return false;
        }
    }

    private bool SaveLife(Life life)
    {
        if (!Game.Save.BinarySave(LifeSlot.FileName(life.Guid), life))
            return false;
        Lives.Instance.UpdateLifeSnapshot(life);
        SaveAllLives();
        Log.Debug("保存Life");
        return true;
    }

    private static Life? ReadLifeFile(string fileName) => ReadLifeFile(fileName, out _);

    private static Life? ReadLifeFile(string fileName, out SaveRefusal refusal)
    {
        var life = Game.Save.BinaryLoad<Life>(fileName, SaveUpgrades.SaveUpdate, out refusal);
        if (life is { HasPlayer: true })
            return life;
        if (refusal == SaveRefusal.None)
            refusal = SaveRefusal.Damaged;
        return null;
    }

    /// <inheritdoc cref="ReadLife(string)"/>
    /// <param name="refusal">Why no life came, for the player to be told.</param>
    public static Life? ReadLife(string guid, out SaveRefusal refusal)
    {
        if (!LifeSlot.Exists(guid))
        {
            refusal = SaveRefusal.Missing;
            return null;
        }
        var life = ReadLifeFile(LifeSlot.FileName(guid), out refusal);
        if (life is null || life.Guid == guid)
            return life;
        // A slot that holds another life was copied or renamed from outside: taking it up would open the other life.
        Log.Warning("The slot of the life {0} holds the life {1}.", guid, life.Guid);
        refusal = SaveRefusal.Damaged;
        return null;
    }

    /// <summary>The older player file goes only once the account that took it in is safely on disk.</summary>
    private void MergePlayerGuid()
    {
        if (SerializableSaveData.Instance.HasConvertFromPlayGuid)
            return;
        Stage.Current.Guard(() =>
        {
            if (LocalSave.Load<PlayerGuid>(PlayerGuid.FileName) is not { } player)
                return;
            Log.Debug("转换PlayGuid数据");
            player.MergeInto(SerializableSaveData.Instance);
            if (SaveSerializableSaveData())
                LocalSave.Delete(PlayerGuid.FileName);
        });
    }

    private void LoadLatestLife()
    {
        Log.Debug("读取Life");
        var snapshots = Lives.Instance.GetLifeSnapshots();
        // The life that the index says was played last, gone from its slot: the player is told, not shown another.
        // A folder of lives that may not be listed hides them all: that is told with the rest of what may not be read.
        if (
            m_LatestListed is { } listed
            && !snapshots.ContainsKey(listed)
            && LatestLifeRefusal == SaveRefusal.None
            && Access.IsSound
        )
        {
            Log.Warning("The life {0}, played last, is gone from its slot.", listed);
            LatestLifeRefusal = SaveRefusal.Missing;
        }
        // The first-run screen would cover the list of lives, so it opens only when no life on disk can be read.
        foreach (var (guid, snapshot) in Lives.Instance.LastPlayedFirst(trustTimes: !m_IsIndexFromCopy))
        {
            // A life too old to load is no damage: the list of lives says so when it is chosen.
            if (snapshot.IsTooOld)
                continue;
            if (ReadLife(guid, out var refusal) is { } readable)
            {
                SwitchTo(readable);
                break;
            }
            // A life that may not be read stays listed as it is; the player is told of what start-up may not read.
            if (refusal == SaveRefusal.Forbidden)
                continue;
            var file = LifeSlot.FileName(guid);
            var aside = SetAside(Path.Combine(Game.Save.DirPath, file), refusal);
            snapshots.Remove(guid);
            // A file beside the lives that was never the one played last is named, lest the player fear for that life.
            if (guid != m_LatestListed && aside is not null)
                SetAsideSlots.Add((file, Path.GetRelativePath(Game.Save.DirPath, aside)));
            else if (LatestLifeRefusal == SaveRefusal.None)
                LatestLifeRefusal = refusal;
        }
        if (snapshots.Count == 0 && ReadLifeFile(SingleLifeFile) is { } single)
            SwitchTo(single);
        // Gone from its slot, and found after all: there is nothing to tell.
        if (
            LatestLifeRefusal == SaveRefusal.Missing
            && Life.HasInstance()
            && Life.Instance is { HasPlayer: true } found
            && found.Guid == m_LatestListed
        )
            LatestLifeRefusal = SaveRefusal.None;

        if (!Life.HasInstance() || !Life.Instance.HasPlayer)
            return;
        var life = Life.Instance;
        if (life.Language == Language.Unspecified)
            life.Language = Language.ChineseSimplified;
        if (life.Language != Game.Localization.Language && Game.Localization.ChangeLanguage(life.Language))
            DataBase.Clear();
    }
}
