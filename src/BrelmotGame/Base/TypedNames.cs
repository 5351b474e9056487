using System.Globalization;

namespace BrelmotGame.Base;

/// <summary>The one rule for every name that a player types, of a person or of anything else.</summary>
public static class TypedNames
{
    /// <summary>
    /// Whether a name holds a sign that shows nothing or changes the text around it: every control and format
    /// character, the direction controls (U+202E and its kin) among them.
    /// </summary>
    public static bool IsUnreadable(string name) => name.Any(IsUnreadable);

    /// <summary>What a refused name is told.</summary>
    public static string Refusal => T("您取的名字实在难以辨认，还请您换一个吧！");

    private static bool IsUnreadable(char sign) =>
        char.IsControl(sign) || char.GetUnicodeCategory(sign) == UnicodeCategory.Format;
}
