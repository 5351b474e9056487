using System.Text.RegularExpressions;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// The English of a text is written in English letters: a character named in a story is spelled out, since a player
/// of the English game may not read it.
/// </summary>
public sealed partial class EnglishScriptCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var (text, node, _) in content.Notes.Texts)
            if (text.English is { } english && Chinese().Match(english) is { Success: true } found)
                content.Fault(node, $"the English holds the Chinese \"{found.Value}\"; spell it out in English");
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}+")]
    private static partial Regex Chinese();
}
