namespace BrelmotGame.Foundation.Saves;

/// <summary>Where lives are kept. A guid comes from a file, so it forms a path only once it has parsed as one.</summary>
public static class LifeSlot
{
    private const string Folder = "Lives";
    private const string Prefix = "Life";

    /// <summary>The folder of the slots, relative to the save folder, and the pattern of their names.</summary>
    public static (string Folder, string Pattern) Slots => (Folder, $"{Prefix}*");

    /// <summary>Relative to the save folder.</summary>
    public static string FileName(string guid) =>
        IsGuid(guid)
            ? $"{Folder}/{Prefix}{guid}"
            : throw new ArgumentException("A life's guid is malformed.", nameof(guid));

    public static bool Exists(string guid) => IsGuid(guid) && File.Exists(FullPath(guid));

    /// <summary>Whether a folder stands where the slot's file should be.</summary>
    public static bool IsFolder(string guid) => IsGuid(guid) && Directory.Exists(FullPath(guid));

    /// <summary>When the slot was last written, in local time; the oldest time there is when it is missing.</summary>
    public static DateTime WrittenAt(string guid) =>
        Exists(guid) ? File.GetLastWriteTime(FullPath(guid)) : DateTime.MinValue;

    /// <summary>Deletes the slot, unless saves are held: what may not be read is not thrown away either.</summary>
    public static void Delete(string guid)
    {
        if (!Game.Save.IsHeld)
            File.Delete(FullPath(guid));
    }

    /// <summary>The guids of the slots on disk, the last written first; none when the folder may not be listed.</summary>
    public static List<string> List()
    {
        try
        {
            return Directory.Exists(FolderPath)
                ?
                [
                    .. new DirectoryInfo(FolderPath)
                        .GetFiles($"{Prefix}*")
                        .OrderByDescending(file => file.LastWriteTimeUtc)
                        .Select(file => file.Name[Prefix.Length..])
                        .Where(IsGuid),
                ]
                : [];
        }
        catch (UnauthorizedAccessException)
        {
            // Start-up has told the player, and holds every save until the game is started again.
            return [];
        }
    }

    private static string FolderPath => Path.Combine(Game.Save.DirPath, Folder);

    private static bool IsGuid(string guid) => Guid.TryParseExact(guid, "D", out _);

    private static string FullPath(string guid) => Path.Combine(Game.Save.DirPath, FileName(guid));
}
