using System.Text;
using System.Text.RegularExpressions;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// Every text has its English, with the same placeholders, in characters that the font can draw, and no half of it is
/// wrapped in the straight quote marks that YAML would have taken away had they held the whole line.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        HashSet<Rune> seen = [];
        foreach (var (text, node, isChineseOnly) in content.Notes.Texts)
        {
            if (text.English is not { } english)
                content.Require(isChineseOnly || !Chinese().IsMatch(text.Source), node, "missing English");
            else if (string.IsNullOrWhiteSpace(english) || english.Contains(" | "))
                content.Fault(node, "expected one English text after the bar");
            else if (!Placeholders(text.Source).SetEquals(Placeholders(english)))
                content.Fault(node, "the two languages have different placeholders");
            if (new[] { text.Source, text.English }.Any(IsWrappedInQuotes))
                content.Fault(node, "a half of the text is shown inside straight quote marks: quote the whole line");

            foreach (var rune in node.Text.EnumerateRunes())
                if (!rune.IsAscii && seen.Add(rune) && Fonts.HasChinese && !Fonts.Covers(rune))
                    content.Fault(node, $"the font lacks '{rune}' (U+{rune.Value:X4})");
        }
    }

    /// <summary>A half that starts and ends with the same straight quote mark, which the player would see.</summary>
    public static bool IsWrappedInQuotes(string? half) =>
        half?.Trim() is [var first and ('"' or '\''), .., var last] && last == first;

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    // An event's pronouns are left out: Chinese does without most of them.
    [GeneratedRegex(@"\{[^{}]+(?<!\.(?:[Hh]e|[Hh]is|him))\}")]
    private static partial Regex Placeholder();
}
