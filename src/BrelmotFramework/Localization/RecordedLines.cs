using System.Text;
using System.Text.RegularExpressions;

namespace BrelmotFramework.Localization;

/// <summary>
/// How a line that was said to the player reads in the life's history, which the player tells. Each pair holds the
/// English shown, whose items may be filled, and the English kept, with the same items.
/// </summary>
public sealed partial class RecordedLines
{
    /// <summary>Lines filled lately whose items are known; a line is recorded soon after it is made.</summary>
    private const int RememberedLines = 64;

    private readonly Dictionary<string, string> m_Plain = [];
    private readonly List<(Regex Shown, string Kept)> m_Patterns = [];
    private readonly Dictionary<string, string> m_KeptPatterns = [];
    private readonly Dictionary<string, string> m_Filled = [];
    private readonly Queue<string> m_FilledOrder = [];

    public RecordedLines(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (shown, kept) in pairs)
        {
            if (!Item().IsMatch(shown))
                m_Plain.TryAdd(shown, kept);
            else if (m_KeptPatterns.TryAdd(shown, kept))
                m_Patterns.Add((Pattern(shown), kept));
        }
    }

    public static RecordedLines None { get; } = new([]);

    public int Count => m_Plain.Count + m_Patterns.Count;

    /// <summary>
    /// The line as kept. A line may join several texts, so the longest runs of its sentences that are a shown text
    /// are each replaced; the rest stands as it is.
    /// </summary>
    public string Keep(string line)
    {
        if (Count == 0)
            return line;

        var pieces = SentenceEnd().Split(line);
        var sentences = (pieces.Length + 1) / 2;
        var kept = new StringBuilder();
        for (var first = 0; first < sentences; )
        {
            var last = sentences - 1;
            string? replaced = null;
            for (; last > first && replaced is null; last--)
                replaced = Kept(string.Concat(pieces[(2 * first)..(2 * last + 1)]));
            if (replaced is null)
                replaced = Kept(pieces[2 * first]) ?? pieces[2 * first];
            else
                last++;
            kept.Append(replaced);
            if (2 * last + 1 < pieces.Length)
                kept.Append(pieces[2 * last + 1]);
            first = last + 1;
        }

        return kept.ToString();
    }

    /// <summary>
    /// Notes a line just filled from a shown pattern, so that its kept form is filled with the very same items: a name
    /// of several words, or two items side by side, cannot then be split in the wrong place.
    /// </summary>
    public void Filled(string pattern, object?[] args, string line)
    {
        if (!m_KeptPatterns.TryGetValue(pattern, out var kept) || m_Filled.ContainsKey(line))
            return;
        if (m_FilledOrder.Count == RememberedLines)
            m_Filled.Remove(m_FilledOrder.Dequeue());
        m_Filled[line] = Capitalised(Utility.Text.Format(kept, args));
        m_FilledOrder.Enqueue(line);
    }

    private string? Kept(string text)
    {
        if (m_Plain.TryGetValue(text, out var plain))
            return plain;
        if (m_Filled.TryGetValue(text, out var filled))
            return filled;

        foreach (var (shown, keptForm) in m_Patterns)
        {
            if (shown.Match(text) is { Success: true } match)
                return Capitalised(Item().Replace(keptForm, item => match.Groups[$"i{item.Groups["n"].Value}"].Value));
        }

        return null;
    }

    /// <summary>A kept line may begin with an item that the line shown had inside a sentence: "the Counter Cat and I".</summary>
    private static string Capitalised(string line) =>
        line.Length > 0 && char.IsLower(line[0]) ? char.ToUpperInvariant(line[0]) + line[1..] : line;

    /// <summary>The shown text as a pattern whose groups take its items; an item given twice must match itself.</summary>
    private static Regex Pattern(string shown)
    {
        var pattern = new StringBuilder("^");
        var seen = new HashSet<string>();
        var at = 0;
        foreach (Match item in Item().Matches(shown))
        {
            pattern.Append(Regex.Escape(Literal(shown[at..item.Index])));
            var number = item.Groups["n"].Value;
            pattern.Append(seen.Add(number) ? $"(?<i{number}>.+?)" : $@"\k<i{number}>");
            at = item.Index + item.Length;
        }

        pattern.Append(Regex.Escape(Literal(shown[at..]))).Append('$');
        return new Regex(pattern.ToString(), RegexOptions.Singleline | RegexOptions.CultureInvariant);
    }

    private static string Literal(string text) => text.Replace("{{", "{").Replace("}}", "}");

    // An item such as {0}, with no width or form, as the texts of the history are written.
    [GeneratedRegex(@"(?<!\{)\{(?<n>\d+)\}")]
    private static partial Regex Item();

    // The space or line break after a full stop, a question or an exclamation, and any closing quotation mark.
    [GeneratedRegex(@"(?<=[.!?][”’""]?)( +|\n)")]
    private static partial Regex SentenceEnd();
}
