using System.Text.RegularExpressions;

namespace BrelmotTools.Driving;

/// <summary>Finds shown text that no player should see: a missing translation or an unfilled placeholder.</summary>
public static partial class TextFaults
{
    public static IEnumerable<string> On(ScreenReader screen) =>
        screen.Texts(Unfinished().IsMatch, typed: false).Select(text => $"unfinished text: {text}");

    [GeneratedRegex(@"<NoKey>|\{[\w.]+\}")]
    private static partial Regex Unfinished();
}
