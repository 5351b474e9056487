using System.Text;
using BrelmotFramework.Localization;
using BrelmotFramework.Runtime;

namespace BrelmotTools.TextTables;

/// <summary><c>./tool texts</c>: writes the language tables, and names every text that lacks a translation.</summary>
public static class TextsCommand
{
    /// <param name="contentFolder">The <c>content</c> folder of a checkout, beside <c>src</c>.</param>
    /// <returns>The exit code. The tables are written as far as they can be, even when it is 1.</returns>
    public static int Run(string contentFolder, TextWriter output) =>
        Run(contentFolder, output, TraditionalChinese.Convert);

    /// <param name="convert">Derives traditional Chinese; null where it cannot.</param>
    public static int Run(string contentFolder, TextWriter output, Func<IReadOnlyList<string>, string[]?> convert)
    {
        var (tables, faults, warnings, summary) = Build(contentFolder, convert);
        foreach (var (path, table) in tables)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, table, new UTF8Encoding());
        }

        warnings.ForEach(output.WriteLine);
        faults.ForEach(output.WriteLine);
        output.WriteLine($"{summary} faults {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The tables as they should stand, by path, and what is amiss; writes nothing.</summary>
    public static (Dictionary<string, string> Tables, List<string> Faults, List<string> Warnings, string Summary) Build(
        string contentFolder,
        Func<IReadOnlyList<string>, string[]?>? convert = null
    )
    {
        Dictionary<string, string> tables = [];
        List<string> warnings = [];
        var catalogue = new TextCatalogue(Path.GetFullPath(Path.Combine(contentFolder, "..")));
        var faults = catalogue.Faults.ToList();
        var sources = catalogue.Script.Concat(catalogue.Data).Select(text => text.Chinese).ToList();
        var converted = Task.Run(() => (convert ?? TraditionalChinese.Convert)(sources));

        // Screens are built in code, so no label has a key of its own yet.
        foreach (var language in (Language[])[Language.English, Language.ChineseTraditional])
            Write(language, LanguageTable.Static, [], text => null);

        // Whatever the content leaves in Chinese on purpose, such as a poem to be pieced together, stays so in English.
        Write(Language.English, LanguageTable.Script, catalogue.Script, text => text.English);
        Write(Language.English, LanguageTable.Data, catalogue.Data, text => text.English ?? text.Chinese);
        Table(
            Language.English,
            LanguageTable.Record,
            catalogue.Recorded.OrderBy(pair => pair.Key, StringComparer.Ordinal)
        );
        Table(Language.ChineseTraditional, LanguageTable.Record, []);
        Func<SourceText, string?> traditional;
        if (converted.Result is { } results)
        {
            var derived = sources.Zip(results).ToDictionary();
            traditional = text => derived[text.Chinese];
        }
        else
        {
            // Without the converter, a text keeps what the tables hold for it, and a new or changed one has none.
            var kept = KeptTraditional(contentFolder);
            traditional = text => kept.GetValueOrDefault(Utility.MD5.Encrypt(text.Chinese));
            warnings.Add(
                "warning: opencc is not installed or failed, so no Traditional Chinese was derived: "
                    + "the tables keep what they held, and the corrections of TraditionalChinese.cs are not applied afresh"
            );
            var lacking = catalogue.Script.Concat(catalogue.Data).Where(text => traditional(text) is null).ToList();
            faults.AddRange(
                lacking.Take(ShownLacking).Select(text => text.Fault("no Traditional Chinese without opencc"))
            );
            if (lacking.Count > ShownLacking)
                faults.Add(
                    $"and {lacking.Count - ShownLacking} more texts have no Traditional Chinese: install opencc"
                );
        }
        Write(Language.ChineseTraditional, LanguageTable.Script, catalogue.Script, traditional);
        Write(Language.ChineseTraditional, LanguageTable.Data, catalogue.Data, traditional);

        return (
            tables,
            faults,
            warnings,
            $"script {catalogue.Script.Count} data {catalogue.Data.Count} recorded {catalogue.Recorded.Count}"
        );

        void Write(
            Language language,
            LanguageTable kind,
            IEnumerable<SourceText> texts,
            Func<SourceText, string?> translate
        ) =>
            Table(
                language,
                kind,
                texts
                    .OrderBy(text => text.Chinese, StringComparer.Ordinal)
                    .Select(text => (Key: Utility.MD5.Encrypt(text.Chinese), Value: translate(text)))
                    .Where(pair => pair.Value is not null)
                    .Select(pair => KeyValuePair.Create(pair.Key, Escaped(pair.Value!)))
            );

        // The recorded lines are compared with texts as shown, so they are written as they are.
        void Table(Language language, LanguageTable kind, IEnumerable<KeyValuePair<string, string>> pairs)
        {
            var table = new LocalizationXml(language);
            table.Append(pairs);
            var document = table.GenerateLocalizationXml();
            tables[LocalizationComponent.TablePath(contentFolder, language, kind)] =
                $"{document.Declaration}\n{document}\n".ReplaceLineEndings("\n");
        }
    }

    // Without the converter, at most this many of the texts left without traditional Chinese are named, so that a lost
    // table does not bury the other faults.
    private const int ShownLacking = 20;

    // Escapes are resolved twice on the way to the screen.
    private static string Escaped(string text) => text.Replace(@"\", @"\\\\");

    private static string Unescaped(string value) => value.Replace(@"\\\\", @"\");

    /// <summary>The traditional Chinese of the script and data tables as they stand, by key.</summary>
    private static Dictionary<string, string> KeptTraditional(string contentFolder)
    {
        var table = new LocalizationXml(Language.ChineseTraditional);
        foreach (var kind in (LanguageTable[])[LanguageTable.Script, LanguageTable.Data])
        {
            var path = LocalizationComponent.TablePath(contentFolder, Language.ChineseTraditional, kind);
            try
            {
                table.ParseLocalizationXml(File.ReadAllText(path));
            }
            catch (Exception error) when (error is IOException or System.Xml.XmlException)
            {
                // A table that cannot be read keeps nothing, and each of its texts is named as lacking.
            }
        }
        return table.KeyValue.ToDictionary(pair => pair.Key, pair => Unescaped(pair.Value));
    }
}
