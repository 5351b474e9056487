using System.Text;
using BrelmotFramework.Localization;
using BrelmotFramework.Runtime;

namespace BrelmotTools.TextTables;

/// <summary><c>./tool texts</c>: writes the language tables, and names every text that lacks a translation.</summary>
public static class TextsCommand
{
    /// <param name="contentFolder">The <c>content</c> folder of a checkout, beside <c>src</c>.</param>
    /// <returns>The exit code. The tables are written as far as they can be, even when it is 1.</returns>
    public static int Run(string contentFolder, TextWriter output)
    {
        var (tables, faults, summary) = Build(contentFolder);
        foreach (var (path, table) in tables)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, table, new UTF8Encoding());
        }

        faults.ForEach(output.WriteLine);
        output.WriteLine($"{summary} faults {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The tables as they should stand, by path, and what is amiss; writes nothing.</summary>
    public static (Dictionary<string, string> Tables, List<string> Faults, string Summary) Build(string contentFolder)
    {
        Dictionary<string, string> tables = [];
        var catalogue = new TextCatalogue(Path.GetFullPath(Path.Combine(contentFolder, "..")));
        var faults = catalogue.Faults.ToList();
        var sources = catalogue.Script.Concat(catalogue.Data).Select(text => text.Chinese).ToList();
        var converted = Task.Run(() => TraditionalChinese.Convert(sources));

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
        if (converted.Result is { } results)
        {
            var traditional = sources.Zip(results).ToDictionary();
            Write(Language.ChineseTraditional, LanguageTable.Script, catalogue.Script, t => traditional[t.Chinese]);
            Write(Language.ChineseTraditional, LanguageTable.Data, catalogue.Data, t => traditional[t.Chinese]);
        }
        else
        {
            faults.Add("Traditional Chinese was not written: install opencc.");
        }

        return (
            tables,
            faults,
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
                    // Escapes are resolved twice on the way to the screen.
                    .Select(pair => KeyValuePair.Create(pair.Key, pair.Value!.Replace(@"\", @"\\\\")))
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
}
