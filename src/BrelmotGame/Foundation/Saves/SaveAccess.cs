namespace BrelmotGame.Foundation.Saves;

/// <summary>
/// What start-up may not read of the saves: the folder out of reach, or files in it that this user may not open, as
/// those that the game wrote when it was once run by another user. Neither is damage, so nothing is set aside, and
/// nothing may be saved in the run, lest a blank record take the place of the player's.
/// </summary>
public sealed class SaveAccess
{
    public static readonly SaveAccess Sound = new(SaveFolderFault.None, null, []);

    private SaveAccess(SaveFolderFault folderFault, string? linkTarget, List<string> unreadable) =>
        (FolderFault, LinkTarget, Unreadable) = (folderFault, linkTarget, unreadable);

    public SaveFolderFault FolderFault { get; }

    /// <summary>Where the link in the folder's place leads, when it leads nowhere.</summary>
    public string? LinkTarget { get; }

    /// <summary>The files, and folders that may not be listed, relative to the save folder.</summary>
    public List<string> Unreadable { get; }

    public bool IsSound => FolderFault == SaveFolderFault.None && Unreadable.Count == 0;

    /// <param name="files">The files that start-up reads, relative to the save folder.</param>
    /// <param name="slots">A folder, relative to the save folder, and the pattern of the files in it that start-up may read.</param>
    public static SaveAccess Check(string folder, IEnumerable<string> files, (string Folder, string Pattern) slots)
    {
        var (fault, target) = FaultOf(Path.TrimEndingDirectorySeparator(folder));
        if (fault != SaveFolderFault.None)
            return new(fault, target, []);
        var unreadable = files.Where(file => !MayRead(Path.Combine(folder, file))).ToList();
        unreadable.AddRange(UnreadableIn(folder, slots.Folder, slots.Pattern));
        return new(SaveFolderFault.None, null, unreadable);
    }

    private static (SaveFolderFault, string?) FaultOf(string folder)
    {
        if (Directory.Exists(folder))
            return MayList(folder) ? (SaveFolderFault.None, null) : (SaveFolderFault.Forbidden, null);
        // A link that leads nowhere counts as a file that exists, so it is asked about first.
        var link = new FileInfo(folder);
        if (link.LinkTarget is { } target && !LeadsSomewhere(link))
            return (SaveFolderFault.LinkToNothing, target);
        return File.Exists(folder) ? (SaveFolderFault.NotAFolder, null) : (SaveFolderFault.None, null);
    }

    private static bool LeadsSomewhere(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true)?.Exists == true;
        }
        catch (IOException)
        {
            // Links in a loop.
            return false;
        }
    }

    private static IEnumerable<string> UnreadableIn(string folder, string inner, string pattern)
    {
        var path = Path.Combine(folder, inner);
        if (!Directory.Exists(path))
            return [];
        if (!MayList(path))
            return [inner];
        return Directory
            .GetFiles(path, pattern)
            .Where(file => !MayRead(file))
            .Select(file => Path.Combine(inner, Path.GetFileName(file)));
    }

    private static bool MayList(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).FirstOrDefault();
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    /// <summary>Whether a file may be opened for reading. One that is missing, or a folder, is left to the reading.</summary>
    private static bool MayRead(string path)
    {
        try
        {
            if (File.Exists(path))
                File.OpenRead(path).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
