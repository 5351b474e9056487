/*
 * Turns tagged text into a flat list of characters, each with the style in force where it stood.
 * Parse walks the tags in order, adds the text before each one in the current style, then changes
 * that style: a counter for bold, a stack each for colour and size. A null colour or size leaves
 * the choice to the code that draws. Bold and Colored write tags that Parse reads back, while
 * Escape breaks up tags that must show literally.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace BrelmotEngine.Text;

/// <summary>A character with what the markup around it says.</summary>
public readonly record struct StyledRune(Rune Rune, bool Bold, SKColor? Color, float? Size);

/// <summary>The tags <c>b</c>, <c>color</c> and <c>size</c>. Anything else shows as typed, and no tag needs closing.</summary>
public static partial class Markup
{
    /// <summary>
    /// Escape puts it after each '&lt;', so that "&lt;b&gt;" no longer matches the tag pattern;
    /// Parse leaves it out of its result.
    /// </summary>
    private const char ZeroWidthSpace = '\u200B';
    private const float LargestSize = 300;

    /// <summary>Makes typed or received text show exactly as it is.</summary>
    public static string Escape(string? text) =>
        text == null ? "" : text.Replace($"<{ZeroWidthSpace}", "<").Replace("<", $"<{ZeroWidthSpace}");

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) =>
        text.Contains('<') ? Tag().Replace(text, "").Replace($"{ZeroWidthSpace}", "") : text;

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Colored(string text, SKColor color) =>
        $"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}>{text}</color>";

    public static List<StyledRune> Parse(string text)
    {
        var runes = new List<StyledRune>(text.Length);
        var colours = new List<SKColor?> { null };
        var sizes = new List<float?> { null };
        var bold = 0;
        var done = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            AddText(tag.Index);
            done = tag.Index + tag.Length;
            var closes = tag.Groups["close"].Success;
            var value = tag.Groups["value"].Value.Trim('"', ' ');
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    // Stray closing tags stop at zero, so they cannot cancel a later opening one.
                    bold = Math.Max(0, bold + (closes ? -1 : 1));
                    break;
                case "color":
                    // An unreadable value repeats the current colour, so that its closing tag
                    // still has an entry of its own to remove.
                    Nest(colours, closes, ParseColour(value) ?? colours[^1]);
                    break;
                default:
                    Nest(sizes, closes, ParseSize(value) ?? sizes[^1]);
                    break;
            }
        }
        AddText(text.Length);
        return runes;

        void AddText(int end)
        {
            foreach (var rune in text.AsSpan(done, end - done).EnumerateRunes())
            {
                // Without '\r', a "\r\n" pair gives a single line break.
                if (rune.Value is not (ZeroWidthSpace or '\r'))
                    runes.Add(new StyledRune(rune, bold > 0, colours[^1], sizes[^1]));
            }
        }
    }

    private static void Nest<T>(List<T> open, bool closes, T value)
    {
        // The null at the bottom is never removed, so reading the last entry always works.
        if (!closes)
            open.Add(value);
        else if (open.Count > 1)
            open.RemoveAt(open.Count - 1);
    }

    private static float? ParseSize(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var size) ? Math.Clamp(size, 1, LargestSize) : null;

    /// <summary>A palette name, or #RRGGBB with an optional AA at the end.</summary>
    private static SKColor? ParseColour(string value)
    {
        value = Palette.Named.GetValueOrDefault(value, value).TrimStart('#');
        // SKColor reads alpha first: FF000080 becomes 80FF0000.
        if (value.Length == 8)
            value = value[6..] + value[..6];
        return SKColor.TryParse(value, out var colour) ? colour : null;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>b|color|size)(=(?<value>[^<>]{0,20}))?>")]
    private static partial Regex Tag();
}
