using System.Text.RegularExpressions;

namespace BrelmotGame.Events.Checks;

/// <summary>The sentences of a text that tell of the present, not of the years gone by.</summary>
public static partial class Memories
{
    public static IEnumerable<string> PresentSentences(string text) =>
        Sentence().Matches(text).Select(sentence => sentence.Value).Where(sentence => !Memory().IsMatch(sentence));

    [GeneratedRegex("小时候|小时|幼时|儿时|那年|当年|从前|那些年|早年")]
    private static partial Regex Memory();

    [GeneratedRegex("[^。！？\\n]+")]
    private static partial Regex Sentence();
}
