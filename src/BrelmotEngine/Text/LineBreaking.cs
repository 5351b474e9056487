/*
 * Decides from two neighbouring characters alone whether TextLayout may begin a new line between
 * them.
 */
using System.Text;

namespace BrelmotEngine.Text;

/// <summary>Where a line may end: between English words, and between Chinese characters unless punctuation forbids it.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～·%,.;:?!)]}~";
    private const string NeverLast = "（《「『【“‘([{";
    private const int FirstWideCharacter = 0x2E80;

    public static bool AllowsBreak(Rune before, Rune after)
    {
        // Prohibitions come first and win over the wide-character rule below. A space stays with
        // the word before it.
        if (after.Value == ' ' || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        return before.Value is ' ' or '—' or '/'
            || (before.Value == '-' && Rune.IsLetter(after))
            || before.Value >= FirstWideCharacter
            || after.Value >= FirstWideCharacter;
    }

    /// <summary>
    /// Without the BMP check, the cast could cut a larger code point down to an unrelated mark.
    /// </summary>
    private static bool IsOneOf(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);
}
