using BrelmotFramework.Registry;

namespace BrelmotFramework.Localization;

/// <summary>How code speaks. <c>./tool texts</c> collects the literals handed to these methods.</summary>
public static class Texts
{
    public static bool IsEnglish => Game.GetComponent<LocalizationComponent>()?.Language == Language.English;

    /// <summary>A source text in the current language.</summary>
    public static string T(string source) =>
        Game.GetComponent<LocalizationComponent>()?.GetScriptString(source) ?? source;

    /// <summary>A source pattern in the current language, with its items filled.</summary>
    public static string T(string source, params object?[] args)
    {
        var pattern = T(source);
        var line = Utility.Text.Format(pattern, args);
        if (IsEnglish)
            Game.GetComponent<LocalizationComponent>()?.Recorded.Filled(pattern, args, line);
        return line;
    }

    /// <summary>
    /// A text that is written as a button, in sentence case, shown where a label or a title stands: in English each
    /// word takes a capital, but for the short words that titles leave small ("Invite to Dine").
    /// </summary>
    public static string Titled(string text) =>
        !IsEnglish
            ? text
            : string.Join(
                ' ',
                text.Split(' ')
                    .Select(
                        (word, index) =>
                            word.Length == 0 || index > 0 && s_SmallWords.Contains(word)
                                ? word
                                : char.ToUpperInvariant(word[0]) + word[1..]
                    )
            );

    private static readonly HashSet<string> s_SmallWords =
    [
        "a",
        "an",
        "the",
        "and",
        "or",
        "nor",
        "but",
        "of",
        "to",
        "in",
        "on",
        "at",
        "by",
        "for",
        "with",
        "from",
        "as",
        "up",
    ];

    /// <summary>Marks a source text that is kept in a table now and handed to <see cref="T(string)"/> later.</summary>
    public static string Source(string source) => source;
}
