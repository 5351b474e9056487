namespace BrelmotTools.Autoplay;

/// <summary>What a careless or spiteful player types into a field, and where it must never end up.</summary>
public static class HostileText
{
    public static readonly string[] Samples =
    [
        "阿宝",
        "明远",
        "5",
        "1200",
        "",
        "<b>名",
        "{0",
        "../a\\b:*",
        "/tmp/长长长",
        "😀",
        new('长', 10_000),
    ];

    // Pieces of the samples that no file the game means to write is named with.
    private static readonly string[] s_Telltales = ["<b>", "{0", "a\\b", "😀", "长长长"];

    /// <summary>
    /// Files and folders beside the data folder, in the working or the temporary folder, whose names come from typed text: a name
    /// that was used as a path without being made safe.
    /// </summary>
    public static IEnumerable<string> StrayFiles(string dataFolder)
    {
        var data = Path.GetFullPath(dataFolder);
        string?[] around = [Path.GetDirectoryName(data), Environment.CurrentDirectory, Path.GetTempPath()];
        return around
            .OfType<string>()
            .Select(Path.TrimEndingDirectorySeparator)
            .Where(Directory.Exists)
            .Distinct()
            .SelectMany(Directory.EnumerateFileSystemEntries)
            .Where(path => s_Telltales.Any(Path.GetFileName(path).Contains) && !path.StartsWith(data));
    }
}
