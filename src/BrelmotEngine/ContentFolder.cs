namespace BrelmotEngine;

/// <summary>Finds the content folder: beside a published program, or above it in a checkout.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Find();

    /// <summary>The files of one kind anywhere below a content sub-folder, in a stable order.</summary>
    public static string[] Files(string subFolder, string pattern)
    {
        var folder = Path.Combine(Root, subFolder);
        return Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
