using BrelmotFramework.Compression;
using BrelmotFramework.Configuration;

namespace BrelmotFramework.Saving;

/// <summary>Puts records into the save folder and reads them back, and keeps the autosave timer.</summary>
public sealed partial class SaveComponent : BrelmotFrameworkComponent
{
    public const int SaveFileMainVersion = SaveContainer.SaveFileMainVersion;
    public const int SaveFileSubVersion = SaveContainer.SaveFileSubVersion;

    private const float ShortestAutoSaveInterval = 10;

    private Action? m_SaveAction;
    private float m_AutoSaveInterval;

    /// <summary>The save folder, with its closing separator: file names are appended to it.</summary>
    public string DirPath { get; } = SaveFolder;

    public float TimeSinceLastAutoSave { get; private set; }

    /// <summary>
    /// Whether saving is held off for the rest of the run, because what stands in the save folder could not be read
    /// as it is: writing now could put a blank record over the player's.
    /// </summary>
    public bool IsHeld { get; private set; }

    internal static string SaveFolder =>
        Path.Combine(Stage.Current.Host.DataFolder, "Save") + Path.DirectorySeparatorChar;

    /// <summary>What the file that a save replaced is called beside the new one.</summary>
    public const string PreviousSuffix = ".previous";

    /// <summary>Writes a record. A failure is logged and leaves the earlier file as it was.</summary>
    /// <param name="keepPrevious">Keeps the file that is replaced, as the file's name with <see cref="PreviousSuffix"/>.</param>
    /// <returns>Whether the record is now on disk.</returns>
    public bool BinarySave<T>(string fileName, T saveObject, bool keepPrevious = false)
        where T : class
    {
        if (IsHeld)
        {
            Log.Debug("{0} is not written, for saving is held off.", fileName);
            return false;
        }
        try
        {
            var container = SaveContainer.Of(saveObject);
            Log.Debug("存档长度:{0}", container.Payload.Length);
            // Not beside the file: whatever lies in the folder of lives is listed as a life.
            SafeFile.Write(
                DirPath + fileName,
                container.ToBytes(),
                scratchFolder: DirPath,
                previous: keepPrevious ? DirPath + fileName + PreviousSuffix : null
            );
            return true;
        }
        catch (Exception e) when (SafeFile.IsFailure(e) && IsFolder(fileName, keepPrevious))
        {
            // Put there from outside; the caller tells the player that the save failed.
            Log.Warning("{0} cannot be written, for a folder stands in its place: {1}", fileName, e.Message);
            return false;
        }
        catch (Exception e)
        {
            Log.Error(e);
            return false;
        }
    }

    /// <summary>Writes nothing more into the save folder for the rest of the run.</summary>
    public void Hold() => IsHeld = true;

    private bool IsFolder(string fileName, bool keepPrevious) =>
        Directory.Exists(DirPath + fileName) || (keepPrevious && Directory.Exists(DirPath + fileName + PreviousSuffix));

    /// <summary>
    /// Reads a record; null when the file is missing, damaged, too old or holds something else. Damage comes from outside
    /// the game, and is logged as a warning for the caller to deal with; any other failure is an error.
    /// </summary>
    /// <param name="saveUpdateLogic">Upgrades the record of an older file, given that file's sub version.</param>
    public T? BinaryLoad<T>(string fileName, Action<T?, int>? saveUpdateLogic = null)
        where T : class => BinaryLoad(fileName, saveUpdateLogic, out _);

    /// <inheritdoc cref="BinaryLoad{T}(string, Action{T, int})"/>
    /// <param name="refusal">Why no record came, for the caller to tell the player.</param>
    public T? BinaryLoad<T>(string fileName, Action<T?, int>? saveUpdateLogic, out SaveRefusal refusal)
        where T : class
    {
        var path = DirPath + fileName;
        try
        {
            if (Directory.Exists(path))
                throw new InvalidDataException("A folder stands where the file should be.");
            refusal = File.Exists(path) ? SaveRefusal.None : SaveRefusal.Missing;
            var record = File.Exists(path) ? Read(File.ReadAllBytes(path), saveUpdateLogic) : null;
            if (record is null && refusal == SaveRefusal.None)
                refusal = SaveRefusal.Damaged;
            return record;
        }
        catch (RefusedVersionException e)
        {
            Log.Warning("{0}: {1}", fileName, e.Message);
            refusal = e.Refusal;
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            // Typically a file that the game wrote while run by another user: the file is sound, and stays as it is.
            Log.Warning("{0} cannot be read: {1}", fileName, e.Message);
            refusal = SaveRefusal.Forbidden;
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            Log.Warning("{0} is damaged: {1}", fileName, e.Message);
            refusal = SaveRefusal.Damaged;
            return null;
        }
        catch (Exception e)
        {
            Log.Error(e);
            refusal = SaveRefusal.Failed;
            return null;
        }
    }

    public void JsonSave(string fileName, object saveObject)
    {
        var text = Rijndael.RijndaelEncrypt(Utility.Json.ToJson(saveObject), ServiceSettings.Instance.JsonKey);
        SafeFile.Write(JsonPath(fileName), System.Text.Encoding.UTF8.GetBytes(text));
    }

    public object? JsonLoad(string fileName, Type type)
    {
        if (!File.Exists(JsonPath(fileName)))
            return null;

        var text = File.ReadAllText(JsonPath(fileName));
        return Utility.Json.ToObject(type, Rijndael.RijndaelDecrypt(text, ServiceSettings.Instance.JsonKey));
    }

    /// <param name="autoSaveInterval">Seconds of real time. A call that asks for less than ten is ignored.</param>
    public void EnableAutoSave(Action? saveAction, float autoSaveInterval)
    {
        if (saveAction is null || autoSaveInterval < ShortestAutoSaveInterval)
            return;

        Log.Debug("开启自动保存");
        (m_SaveAction, m_AutoSaveInterval) = (saveAction, autoSaveInterval);
    }

    protected override void Update()
    {
        if (m_SaveAction is null || (TimeSinceLastAutoSave += Clock.RealDeltaTime) <= m_AutoSaveInterval)
            return;

        TimeSinceLastAutoSave = 0;
        Log.Debug("开始自动保存");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        m_SaveAction();
        Log.Debug("自动保存结束，耗时{0:F1}秒", watch.Elapsed.TotalSeconds);
    }

    private static T? Read<T>(byte[] file, Action<T?, int>? saveUpdateLogic)
        where T : class
    {
        var container = SaveContainer.Parse(file);
        if (container.Signature != SaveContainer.SaveFileSignature)
            Log.Warning("存档签名不正确");
        if (container.IsNewer)
            throw new RefusedVersionException(
                SaveRefusal.Newer,
                $"version {container.MainVersion}.{container.SubVersion} is later than this build's, which leaves it be."
            );
        if (!container.HasKnownVersions)
            throw new InvalidDataException("The file's version is one that no build wrote.");
        // An old file is no damage and no fault of the game.
        if (
            container.MainVersion < SaveFileMainVersion
            && typeof(T).IsDefined(typeof(NeedsCurrentMainVersionAttribute), false)
        )
            throw new RefusedVersionException(SaveRefusal.TooOld, "本地存档太老，需要重新构建");

        var record = container.ReadRecord<T>();
        if (container.SubVersion < SaveFileSubVersion)
        {
            Log.Warning("本地存档需要更新");
            saveUpdateLogic?.Invoke(record, container.SubVersion);
        }

        return record;
    }

    private string JsonPath(string fileName) => $"{DirPath}{fileName}.json";

    private sealed class RefusedVersionException(SaveRefusal refusal, string message) : Exception(message)
    {
        public SaveRefusal Refusal { get; } = refusal;
    }
}
