using System.Text.RegularExpressions;

namespace BrelmotTools.TextTables;

/// <summary>
/// The names that the glossary writes one way, from its tables whose columns are 中文, English and Not, and what an
/// English text writes another way: a form of the Not column, or the name with every word capitalised inside a
/// sentence.
/// </summary>
public sealed partial class GlossaryNames
{
    public const string File = "docs/glossary.md";

    private readonly List<(string Name, Regex Other)> m_Names = [];

    /// <param name="glossary">The text of the glossary.</param>
    public GlossaryNames(string glossary)
    {
        var inTable = false;
        foreach (var line in glossary.Split('\n').Select(line => line.Trim()))
        {
            var cells = line.StartsWith('|') ? line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray() : [];
            if (cells is ["中文", "English", "Not"])
                inTable = true;
            else if (cells.Length != 3)
                inTable = false;
            else if (inTable && !cells[0].StartsWith("---", StringComparison.Ordinal))
                Add(cells[1], Quoted().Matches(cells[2]).Select(form => form.Groups[1].Value));
        }
    }

    /// <summary>What the English writes that the glossary writes otherwise, and how the glossary writes it; or null.</summary>
    public (string Written, string Name)? Find(string? english)
    {
        if (english is null)
            return null;
        foreach (var (name, other) in m_Names)
        {
            if (other.Match(english) is { Success: true } match)
                return (match.Value, name);
        }
        return null;
    }

    private void Add(string name, IEnumerable<string> notForms)
    {
        var bare = Article().Replace(name, "");
        List<string> others = [.. notForms.Select(form => $"(?i:{Regex.Escape(form)})")];
        // The name capitalised word by word is a title's; after a lower-case word it stands in a sentence.
        if (bare.Any(char.IsLower) && bare.Contains(' '))
        {
            var capitalised = string.Join(
                ' ',
                bare.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..])
            );
            others.Add($@"(?<=\b[a-z][\w'’]*,? (?:[Tt]he )?){Regex.Escape(capitalised)}");
        }
        if (others.Count > 0)
            m_Names.Add((name, new Regex($@"\b(?:{string.Join('|', others)})\b")));
    }

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex Quoted();

    [GeneratedRegex("^(?:the|a|an) ")]
    private static partial Regex Article();
}
