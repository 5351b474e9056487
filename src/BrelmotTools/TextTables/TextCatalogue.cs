using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using BrelmotGame.Foundation.Loading;
using YamlDotNet.Core;

namespace BrelmotTools.TextTables;

/// <summary>Every text of the code and of the content, with its English, and what is amiss with them.</summary>
public sealed partial class TextCatalogue
{
    /// <summary>The texts that give the history's own English for lines said to the player.</summary>
    public const string KeptLines = "content/texts/history.yaml";

    private readonly string m_Root;
    private readonly ConcurrentQueue<string> m_Faults = [];

    /// <param name="root">The folder that holds <c>src</c> and <c>content</c>.</param>
    public TextCatalogue(string root)
    {
        m_Root = root;
        var glossary = Read("*.yaml", YamlTexts.InGlossary, "content/texts");
        var code = Read("*.cs", CodeTexts.Find, "src/BrelmotFramework", "src/BrelmotGame");
        var data = Read("*.yaml", YamlTexts.InData, "content/data", "content/events");

        // A text may stand in several files, which must agree on its English.
        Script = [.. glossary.Concat(code).DistinctBy(text => text.Chinese)];
        var inScript = Script.Select(text => text.Chinese).ToHashSet();
        Data =
        [
            .. data.OrderBy(text => text.English is null)
                .DistinctBy(text => text.Chinese)
                .Where(text => !inScript.Contains(text.Chinese)),
        ];

        // A line said to the player is kept in the history as the Chinese keeps it, with 我 for 你; that text's English
        // is the one kept, where the texts give it.
        var english = Script
            .Concat(Data)
            .Where(text => text.English is not null)
            .ToDictionary(t => t.Chinese, t => t.English!);
        var said = Script
            .Concat(Data)
            .Where(text => text.English is not null && text.Chinese.Length > 1 && text.Chinese.Contains('你'))
            .Select(text => (Shown: text.English!, Kept: text.Chinese.Replace('你', '我')))
            .ToList();
        Recorded =
        [
            .. said.Where(line => english.TryGetValue(line.Kept, out var kept) && kept != line.Shown)
                .Select(line => KeyValuePair.Create(line.Shown, english[line.Kept]))
                .DistinctBy(pair => pair.Key),
        ];
        var keptForms = said.Select(line => line.Kept).ToHashSet();
        foreach (
            var text in HistoryReach.Find(CodeFiles("src/BrelmotGame")).Where(text => LacksKeptForm(text, english))
        )
            m_Faults.Enqueue(
                text.Fault(
                    $"can reach the history, which is told in the first person: write how it is kept in {KeptLines}"
                )
            );
        foreach (var text in glossary.Where(text => text.File == KeptLines && !keptForms.Contains(text.Chinese)))
            m_Faults.Enqueue(text.Fault("no line said to the player is kept so: no text says 你 where this says 我"));

        foreach (var text in Script.Concat(Data).Where(text => AsciiMark().IsMatch(text.Chinese)))
            m_Faults.Enqueue(text.Fault("an ASCII mark among Chinese: write ， ？ ！ or ："));
        foreach (var text in Script.Concat(Data).Where(text => KinCapitals.Find(text.English) is not null))
            m_Faults.Enqueue(
                text.Fault(
                    $"“{KinCapitals.Find(text.English)}”: a kinship word inside a sentence is lower case, as in “my elder sister”"
                )
            );
        // The content's own texts are held to the same rule by ./tool check.
        foreach (var text in Script)
            if (text.English is { } words && HourCounts.Mismatch(text.Chinese, words) is { } span)
                m_Faults.Enqueue(text.Fault(HourCounts.Fault(span)));
        var glossaryNames = new GlossaryNames(ReadIfThere(GlossaryNames.File));
        foreach (var text in Script.Concat(Data))
        {
            if (glossaryNames.Find(text.English) is var (written, name))
                m_Faults.Enqueue(text.Fault($"“{written}”: {GlossaryNames.File} writes “{name}”"));
        }
        foreach (var text in Script.Where(text => text.English is null))
            m_Faults.Enqueue(text.Fault("no English in content/texts"));
        foreach (var text in glossary.Where(text => !Marks(text.Chinese).SetEquals(Marks(text.English!))))
            m_Faults.Enqueue(text.Fault("the English has other items or tags"));
        foreach (var texts in glossary.GroupBy(text => text.Chinese))
        {
            var first = texts.First();
            foreach (var other in texts.Where(text => text.English != first.English))
                m_Faults.Enqueue(other.Fault($"another English than at {first.File}:{first.Line}"));
        }
    }

    public IReadOnlyList<SourceText> Script { get; }

    /// <summary>The content's texts, less those that the code has too.</summary>
    public IReadOnlyList<SourceText> Data { get; }

    /// <summary>The English of lines said to the player, and how the history keeps each.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Recorded { get; }

    public IEnumerable<string> Faults => m_Faults;

    private List<SourceText> Read(
        string pattern,
        Func<string, string, IEnumerable<SourceText>> find,
        params string[] folders
    )
    {
        var files = folders
            .Select(folder => Path.Combine(m_Root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, pattern, SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal);
        return [.. files.AsParallel().AsOrdered().SelectMany(path => ReadFile(path, find))];
    }

    private List<SourceText> ReadFile(string path, Func<string, string, IEnumerable<SourceText>> find)
    {
        var file = Path.GetRelativePath(m_Root, path).Replace('\\', '/');
        try
        {
            return [.. find(File.ReadAllText(path), file)];
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            m_Faults.Enqueue($"{file}:{(e as YamlException)?.Start.Line ?? 1}: {e.Message}");
            return [];
        }
    }

    /// <summary>A statement to the player, outside quoted speech, whose first-person form no text gives.</summary>
    private static bool LacksKeptForm(SourceText text, Dictionary<string, string> english) =>
        Quotation().Replace(text.Chinese, "").Contains('你')
        && !text.Chinese.EndsWith('？')
        && !english.ContainsKey(text.Chinese.Replace('你', '我'));

    private string ReadIfThere(string file) =>
        File.Exists(Path.Combine(m_Root, file)) ? File.ReadAllText(Path.Combine(m_Root, file)) : "";

    private Dictionary<string, string> CodeFiles(string folder) =>
        (
            Directory.Exists(Path.Combine(m_Root, folder))
                ? Directory.GetFiles(Path.Combine(m_Root, folder), "*.cs", SearchOption.AllDirectories)
                : []
        ).ToDictionary(path => Path.GetRelativePath(m_Root, path).Replace('\\', '/'), File.ReadAllText);

    private static HashSet<string> Marks(string text) => [.. ItemOrTag().Matches(text).Select(mark => mark.Value)];

    // After a Chinese character, or an item that follows one, and before another or the end. A ";" may split a
    // line of data in two, and stays.
    [GeneratedRegex(@"(?<=\p{IsCJKUnifiedIdeographs}(?:\{\w+\})?)[,?!:] ?(?=\p{IsCJKUnifiedIdeographs}|\{|$)")]
    private static partial Regex AsciiMark();

    [GeneratedRegex("“[^”]*”")]
    private static partial Regex Quotation();

    [GeneratedRegex(@"\{\d+(?=[,:}])|</?(?:b|color|size)\b")]
    private static partial Regex ItemOrTag();
}
