using System.Text;
using BrelmotFramework.Compression;

namespace BrelmotGame.Foundation.Saves;

/// <summary>The text files of the save folder: tombs, the older player file, and the back-ups of test builds.</summary>
public static class LocalSave
{
    private const string Extension = ".json";

    public static string Dirpath => Game.Save.DirPath;
    public static string TombInfoPath => Path.Combine(Dirpath, "Tomb");

    private static string BackUpPath => Path.Combine(Dirpath, "BackUp");

    /// <summary>Writes a record as Base64 of its JSON.</summary>
    public static void Save(string fileName, object saveObject) =>
        Write(PathOf(fileName), Convert.ToBase64String(Encoding.UTF8.GetBytes(Serialize.SerializeObject(saveObject))));

    /// <summary>Reads any of the forms that the game has written: plain JSON, enciphered, or Base64.</summary>
    public static T? Load<T>(string fileName)
        where T : class
    {
        if (!File.Exists(PathOf(fileName)))
            return null;
        var text = File.ReadAllText(PathOf(fileName));
        Func<string>[] forms =
        [
            () => text,
            () => Rijndael.RijndaelDecrypt(text, ServiceSettings.Instance.JsonKey),
            () => Encoding.UTF8.GetString(Convert.FromBase64String(text)),
        ];
        if (forms.Select(Unwrap).FirstOrDefault(json => json.TrimStart().StartsWith('{')) is { } found)
            return Serialize.DeserializeObject<T>(found);
        Log.Error($"{fileName}{Extension} is in no known form.");
        return null;
    }

    public static void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>Writes a tomb as "name&amp;age&amp;date.json". A second tomb of that name gets a counter after the date.</summary>
    public static void SaveTombInfo(string name, int deadAge, string saveTime, object tombInfo)
    {
        var stem = Path.Combine(TombInfoPath, $"{FileNames.Safe(name)}&{deadAge}&{FileNames.Safe(saveTime)}");
        Write(FileNames.Unused(stem, Extension), Serialize.SerializeObject(tombInfo));
    }

    /// <summary>The last written first.</summary>
    public static List<FileInfo> LoadAllTombFile() =>
        NewestFirst(Directory.CreateDirectory(TombInfoPath).GetFiles($"*{Extension}"));

    /// <param name="fileName">The bare name of a listed file, with its extension. Anything else gives null.</param>
    public static T? LoadTombInfo<T>(string fileName)
        where T : class =>
        LoadAllTombFile().Find(file => file.Name == fileName) is { } tomb
            ? Serialize.DeserializeObject<T>(File.ReadAllText(tomb.FullName))
            : null;

    /// <summary>The last written first.</summary>
    public static List<DirectoryInfo> GetAllBackUps() =>
        NewestFirst(Directory.CreateDirectory(BackUpPath).GetDirectories());

    public static void DeleteBackUp()
    {
        if (Directory.Exists(BackUpPath))
            Directory.Delete(BackUpPath, recursive: true);
    }

    private static string PathOf(string fileName) => Path.Combine(Dirpath, fileName + Extension);

    private static void Write(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text));

    private static List<T> NewestFirst<T>(T[] entries)
        where T : FileSystemInfo => [.. entries.OrderByDescending(entry => entry.LastWriteTimeUtc)];

    private static string Unwrap(Func<string> form)
    {
        try
        {
            return form();
        }
        catch (Exception error)
            when (error is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            // The usual outcome of trying the wrong form.
            Log.Debug(error.Message);
            return "";
        }
    }
}
