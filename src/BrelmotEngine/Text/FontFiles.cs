/*
 * Asks fontconfig, through native calls, which file holds the face it picks for a family name.
 * Match builds a pattern from the name, lets fontconfig complete it and choose a font, then reads
 * the file path and face index out of the result. Both patterns are native objects that must be
 * destroyed here, hence the two finally blocks. The answer is fontconfig's closest match and may
 * be another family, so Fonts compares the opened face with the wanted one before using it.
 */
using System.Runtime.InteropServices;

namespace BrelmotEngine.Text;

/// <summary>The file of an installed face, as fontconfig finds it, on Linux.</summary>
internal static class FontFiles
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;

    /// <summary>The path and the index within it of the face that fontconfig gives for a family; null elsewhere.</summary>
    public static (string Path, int Index)? Find(string family) => LinuxLibraries.Call(() => Match(family), null);

    private static (string Path, int Index)? Match(string family)
    {
        var pattern = FcPatternCreate();
        if (pattern == 0)
            return null;
        nint match;
        try
        {
            // A config of 0 means fontconfig's current configuration.
            if (!FcPatternAddString(pattern, "family", family) || !FcConfigSubstitute(0, pattern, MatchPattern))
                return null;
            // FcFontMatch expects a pattern that has been through both substitutions, so these
            // calls must come before it.
            FcDefaultSubstitute(pattern);
            match = FcFontMatch(0, pattern, out _);
        }
        finally
        {
            FcPatternDestroy(pattern);
        }
        if (match == 0)
            return null;
        try
        {
            if (FcPatternGetString(match, "file", 0, out var file) != ResultMatch)
                return null;
            // A result without an index counts as the first face of its file.
            var index = FcPatternGetInteger(match, "index", 0, out var found) == ResultMatch ? found : 0;
            // The native string belongs to the matched pattern, so it is copied before the finally
            // block destroys that.
            return Marshal.PtrToStringUTF8(file) is { } path ? (path, index) : null;
        }
        finally
        {
            FcPatternDestroy(match);
        }
    }

    [DllImport(Library)]
    private static extern nint FcPatternCreate();

    [DllImport(Library)]
    private static extern void FcPatternDestroy(nint pattern);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FcPatternAddString(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value
    );

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FcConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(nint pattern);

    [DllImport(Library)]
    private static extern nint FcFontMatch(nint config, nint pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int index,
        out nint value
    );

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int index,
        out int value
    );
}
