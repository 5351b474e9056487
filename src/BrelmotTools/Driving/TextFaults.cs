using System.Text.RegularExpressions;
using BrelmotFramework.Localization;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTools.Driving;

/// <summary>
/// Finds shown text that no player should see: a missing translation, an unfilled placeholder, or Chinese in English.
/// </summary>
public static partial class TextFaults
{
    /// <param name="typed">What the player typed, which shows as it is in any language.</param>
    public static IEnumerable<string> On(ScreenReader screen, IEnumerable<string>? typed = null)
    {
        var unfinished = screen.Texts(Unfinished().IsMatch, typed: false).Select(text => $"unfinished text: {text}");
        if (!Texts.IsEnglish)
            return unfinished;

        HashSet<char> ownHand = [.. typed?.SelectMany(text => text) ?? []];
        return unfinished.Concat(
            screen
                .Texts(text => Chinese().IsMatch(text) && !IsRightlyChinese(text, ownHand))
                .Select(text => $"Chinese in English: {text}")
        );
    }

    // Each language names itself, a life played in Chinese keeps its Chinese name in the list of lives, and the test
    // build's console shows the log as it was written.
    private static bool IsRightlyChinese(string text, HashSet<char> typed)
    {
        var rest = s_LanguageNames
            .Concat(NamesOfLivesInChinese())
            .Aggregate(text, (left, name) => left.Replace(name, ""));
        return LogLine().IsMatch(text) || Chinese().Matches(rest).All(match => typed.Contains(match.Value[0]));
    }

    private static readonly string[] s_LanguageNames = ["简体中文", "繁體中文"];

    private static IEnumerable<string> NamesOfLivesInChinese() =>
        Lives.HasInstance()
            ? Lives
                .Instance.LifeSnapshots.Values.Where(life => life.Language != Language.English && life.Name.Length > 0)
                .Select(life => life.Name)
            : [];

    [GeneratedRegex(@"<NoKey>|\{[\w.]+\}")]
    private static partial Regex Unfinished();

    [GeneratedRegex(@"^\[\d\d:\d\d:\d\d\]")]
    private static partial Regex LogLine();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();
}
