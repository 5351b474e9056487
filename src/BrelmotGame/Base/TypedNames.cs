using System.Globalization;
using System.Text;

namespace BrelmotGame.Base;

/// <summary>The one rule for every name that a player types, of a person or of anything else.</summary>
public static class TypedNames
{
    /// <summary>
    /// Letters and symbols that draw nothing, or the box of a missing glyph: the Hangul fillers, the blank Braille
    /// pattern, the combining grapheme joiner, the Khmer inherent vowels and the replacement characters.
    /// </summary>
    private static readonly HashSet<int> s_Blanks =
    [
        0x034F,
        0x115F,
        0x1160,
        0x17B4,
        0x17B5,
        0x2800,
        0x3164,
        0xFFA0,
        0xFFFC,
        0xFFFD,
    ];

    /// <summary>
    /// Whether a name holds a sign that shows nothing, a box or a break, or changes the text around it (every control
    /// and format character, the direction controls U+202E and its kin among them); or shows nothing but spaces, or
    /// nothing at all; or begins with a mark that has no letter to sit on.
    /// </summary>
    public static bool IsUnreadable(string name)
    {
        var signs = name.EnumerateRunes().ToList();
        var shown = signs.Find(sign => !Rune.IsWhiteSpace(sign));
        return signs.Exists(IsUnreadable) || shown == default || IsMark(shown);
    }

    /// <summary>What a refused name is told.</summary>
    public static string Refusal => T("您取的名字实在难以辨认，还请您换一个吧！");

    private static bool IsUnreadable(Rune sign) =>
        s_Blanks.Contains(sign.Value)
        || Rune.GetUnicodeCategory(sign)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned;

    private static bool IsMark(Rune sign) =>
        Rune.GetUnicodeCategory(sign)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
