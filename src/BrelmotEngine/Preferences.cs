using System.Globalization;
using System.Text.Json;

namespace BrelmotEngine;

/// <summary>
/// A small key-value store in one JSON file. A damaged file, or a folder in its place, is set aside and counts as empty;
/// a file that may not be read is left as it is, and never written over.
/// </summary>
public sealed class Preferences(string path)
{
    /// <summary>Far above the few settings the game keeps; a file larger than this is left unread.</summary>
    private const long LargestFile = 1 << 20;

    private Dictionary<string, string> Values => field ??= Read();

    /// <summary>
    /// Whether the file is there but could not be read, as one that another user wrote: the settings start empty for
    /// this run, and are not saved.
    /// </summary>
    public bool IsUnreadable
    {
        get
        {
            _ = Values;
            return field;
        }
        private set;
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void SetString(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void SetFloat(string key, float value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    /// <summary>Replaces the file in one step, so that a failed write keeps the old preferences.</summary>
    public bool Save()
    {
        if (IsUnreadable)
            return false;
        var scratch = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(scratch, JsonSerializer.Serialize(Values));
            File.Move(scratch, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Current.Log(LogType.Warning, $"Preferences were not saved: {exception.Message}");
            return false;
        }
        finally
        {
            DeleteScratch(scratch);
        }
    }

    private T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private Dictionary<string, string> Read()
    {
        try
        {
            if (Directory.Exists(path))
                return SetAside(path, "a folder stood in their place");
            if (!File.Exists(path))
                return [];
            if (new FileInfo(path).Length > LargestFile)
                return SetAside(path, "they were too large to be read");
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                ?? SetAside(path, "they held no settings");
        }
        catch (JsonException exception)
        {
            return SetAside(path, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Current.Log(
                LogType.Warning,
                $"Preferences could not be read, and are left as they are: {exception.Message}"
            );
            IsUnreadable = true;
            return [];
        }
    }

    /// <summary>Keeps a damaged file under another name, where the next save cannot write over it, and starts afresh.</summary>
    private static Dictionary<string, string> SetAside(string path, string why)
    {
        Stage.Current.Log(LogType.Warning, $"Preferences are set aside and start afresh, as {why}.");
        try
        {
            var aside = path + ".unreadable";
            for (var copy = 2; Path.Exists(aside); copy++)
                aside = $"{path}.unreadable ({copy})";
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Current.Log(LogType.Warning, $"Preferences could not be set aside: {exception.Message}");
        }
        return [];
    }

    private static void DeleteScratch(string scratch)
    {
        try
        {
            File.Delete(scratch);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Current.Log(LogType.Warning, $"A scratch file of the preferences stays: {exception.Message}");
        }
    }
}
