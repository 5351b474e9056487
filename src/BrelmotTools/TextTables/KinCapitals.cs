using System.Text.RegularExpressions;

namespace BrelmotTools.TextTables;

/// <summary>
/// Finds a kinship word written with a capital after "my", "your", "his" or "her" in running English ("your Daughter").
/// A title or a label is capitalised word by word ("Don't Tell Your Father") and passes, as does the title of a work
/// within a sentence ("they sing Mulian Saves His Mother") and a kin title that code fills in, which the text shows only
/// as a placeholder.
/// </summary>
public static partial class KinCapitals
{
    /// <summary>The first such words of the English, or null where it has none or is a title.</summary>
    public static string? Find(string? english)
    {
        if (english is null)
            return null;
        var isTitle = !RunningWord().IsMatch(english);
        return Kin()
            .Matches(english)
            .FirstOrDefault(match =>
                char.IsLower(match.Value[0]) || (!isTitle && !FollowsCapital(english[..match.Index]))
            )
            ?.Value;
    }

    /// <summary>Whether the words before stand inside a sentence and the last of them has a capital.</summary>
    private static bool FollowsCapital(string before)
    {
        var words = before.TrimEnd();
        if (words.Length == 0 || ".!?:;\"“”".Contains(words[^1]))
            return false;
        var start = words.LastIndexOf(' ') + 1;
        return char.IsUpper(words[start]);
    }

    [GeneratedRegex(
        @"\b(?:[Mm]y|[Yy]our|[Hh]is|[Hh]er) (?:(?:Elder|Younger|Eldest|Youngest|Little|Big|Sworn|Dear) )?"
            + @"(?:Father|Mother|Parents|Brother|Sister|Son|Daughter|Child|Children|Wife|Husband|Friend|Uncle|Aunt|"
            + @"Grandfather|Grandmother|Grandson|Granddaughter|Grandchild|Cousin|Nephew|Niece|Concubine|Consort|"
            + @"Fiancée?|Father-in-law|Mother-in-law|Son-in-law|Daughter-in-law|Brothers|Sisters|Sons|Daughters)\b"
    )]
    private static partial Regex Kin();

    // A lower-case word that a title would have capitalised: anything but the short words that titles leave small.
    [GeneratedRegex(@"(?<![\w'’])(?!(?:a|an|the|and|or|of|to|in|on|at|by|for|with|from|as|but|nor|up)\b)[a-z][a-z'’]*")]
    private static partial Regex RunningWord();
}
