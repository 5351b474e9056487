using BrelmotGame.Startup;

namespace BrelmotGame.Foundation.Saves;

/// <summary>Decides what is saved, when, and under which name.</summary>
public sealed class CenterControlComponent : BrelmotFrameworkComponent
{
    public const string AccountFile = "SerializableSaveData";

    private const string IndexFile = "AllLives";

    /// <summary>The only slot of the layout before there were several lives. Read, never written.</summary>
    private const string SingleLifeFile = "Life";
    private const float AutoSaveSeconds = 300;

    /// <summary>False until everything is loaded, so that an early pause cannot write blank records over good ones.</summary>
    public bool CanSave { get; private set; }

    /// <summary>Whether the life played last could not be read at start, and its file was set aside.</summary>
    public bool HasSetAsideLatestLife { get; private set; }

    /// <summary>The guid of the slot in use.</summary>
    public string SaveGuidKey { get; set; } = "";

    public static string AccountPath => Path.Combine(Game.Save.DirPath, AccountFile);

    private static string IndexPath => Path.Combine(Game.Save.DirPath, IndexFile);

    public override void Launcher() => Load();

    public void Load()
    {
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

    /// <summary>An index that cannot be read is set aside and made again from the slots on disk.</summary>
    public void LoadAllLives()
    {
        var index = Game.Save.BinaryLoad<Lives>(IndexFile);
        Lives.Load(index);
        if (index is not null || !File.Exists(IndexPath))
            return;
        SetAside(IndexPath);
        Lives.Instance.ListSlots(ReadLife);
    }

    /// <summary>Reads a slot and changes nothing. Null when it is missing, unreadable or has no player.</summary>
    public Life? ReadLife(string guid) => LifeSlot.Exists(guid) ? ReadLifeFile(LifeSlot.FileName(guid)) : null;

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
        if (Game.State != StartupState.Ready)
            return;
        StartRoutine(EventTimeline.Saving());
        Log.Debug("保存");
        var isSaved = SaveSerializableSaveData() || !SerializableSaveData.HasInstance();
        if (Life.HasInstance() && Life.Instance is { HasPlayer: true } life)
            isSaved &= SaveLife(life);
        if (!isSaved)
            Game.Toast.MakeText(T("存档未能写入，请检查磁盘空间与存档文件夹的权限"));
        Game.Debugger.SaveLog();
    }

    public void SaveAllLives()
    {
        if (Lives.HasInstance())
            Game.Save.BinarySave(IndexFile, Lives.Instance);
    }

    /// <returns>Whether the account file now holds the record.</returns>
    public bool SaveSerializableSaveData()
    {
        if (!SerializableSaveData.HasInstance())
            return false;
        SerializableSaveData.Instance.SaveTimes = Clock.Now;
        Log.Debug("保存SerializableSaveData");
        return Game.Save.BinarySave(AccountFile, SerializableSaveData.Instance);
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

    private static void LoadAccount()
    {
        Log.Debug("读取SerializableSaveData");
        var account = Game.Save.BinaryLoad<SerializableSaveData>(AccountFile, SaveUpgrades.SaveUpdate);
        // The next save would write a fresh record over it, and with it every chance of getting the jade and talents back.
        if (account is null && File.Exists(AccountPath))
            SetAside(AccountPath);
        SerializableSaveData.Load(account);
    }

    /// <summary>Keeps an unreadable file under another name, where nothing reads or overwrites it.</summary>
    private static void SetAside(string path) =>
        Stage.Current.Guard(() => File.Move(path, FileNames.Unused($"{path}.unreadable", "")));

    private bool SaveLife(Life life)
    {
        if (!Game.Save.BinarySave(LifeSlot.FileName(life.Guid), life))
            return false;
        Lives.Instance.UpdateLifeSnapshot(life);
        SaveAllLives();
        Log.Debug("保存Life");
        return true;
    }

    private static Life? ReadLifeFile(string fileName) =>
        Game.Save.BinaryLoad<Life>(fileName, SaveUpgrades.SaveUpdate) is { HasPlayer: true } life ? life : null;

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
        if (snapshots.Count > 0)
        {
            var (guid, latest) = snapshots.MaxBy(entry => entry.Value.LastLoadTime);
            // A life too old to load is no damage: the list of lives says so when it is chosen.
            if (!LoadLife(guid) && !latest.IsTooOld)
            {
                SetAside(Path.Combine(Game.Save.DirPath, LifeSlot.FileName(guid)));
                snapshots.Remove(guid);
                HasSetAsideLatestLife = true;
            }
        }
        else if (ReadLifeFile(SingleLifeFile) is { } single)
            SwitchTo(single);

        if (!Life.HasInstance() || !Life.Instance.HasPlayer)
            return;
        var life = Life.Instance;
        if (life.Language == Language.Unspecified)
            life.Language = Language.ChineseSimplified;
        if (life.Language != Game.Localization.Language && Game.Localization.ChangeLanguage(life.Language))
            DataBase.Clear();
    }
}
