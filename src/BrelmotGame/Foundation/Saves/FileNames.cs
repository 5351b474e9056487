using System.Text.RegularExpressions;

namespace BrelmotGame.Foundation.Saves;

internal static partial class FileNames
{
    /// <summary>Keeps a name of several parts within the 255 bytes that file systems allow.</summary>
    private const int LongestPart = 32;

    /// <summary>A typed text as one part of a file name, on any desktop.</summary>
    public static string Safe(string text) =>
        Forbidden().Replace(string.Concat(text.EnumerateRunes().Take(LongestPart)), "_");

    /// <summary>The path itself if no file or folder has it; otherwise with the first free counter before the extension.</summary>
    public static string Unused(string stem, string extension)
    {
        var path = stem + extension;
        for (var copy = 2; Path.Exists(path); copy++)
            path = $"{stem} ({copy}){extension}";
        return path;
    }

    [GeneratedRegex("""[\x00-\x1f\\/:*?"<>|&]|\.\.|^\.""")]
    private static partial Regex Forbidden();
}
