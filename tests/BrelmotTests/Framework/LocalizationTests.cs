using System.Text;
using BrelmotFramework.Localization;
using BrelmotFramework.Saving;
using BrelmotTools.TextTables;
using static BrelmotFramework.Localization.Texts;

namespace BrelmotTests.Framework;

public sealed class LocalizationTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();

    private LocalizationComponent Localization => m_Rig.Localization;

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void A_taken_or_empty_key_is_skipped_and_the_rest_of_its_table_still_loads()
    {
        Localization.Language = Language.English;
        Assert.True(Localization.ParseDictionary(Table("English", ("a", "first"), ("a", "repeat"))));
        Assert.True(Localization.ParseDictionary(Table("French", ("b", "autre"))));

        Assert.False(Localization.ParseDictionary(Table("English", ("a", "second"), ("", "none"), ("b", @"x\ny"))));

        Assert.Equal(["first", "x\ny", "<NoKey>c"], ((string[])["a", "b", "c"]).Select(Localization.GetString));
    }

    [Fact]
    public void A_table_cannot_declare_entities()
    {
        Localization.Language = Language.English;

        Assert.False(Localization.ParseDictionary("<!DOCTYPE d [<!ENTITY e 'x'>]>" + Table("English", ("a", "&e;"))));
    }

    [Fact]
    public void The_tool_writes_what_it_can_names_what_is_amiss_and_the_game_reads_its_tables()
    {
        Write("src/BrelmotGame/A.cs", """T(ok ? "年龄\n{0}" : "无" + "译", Name("参数")); Source("马"); // end""");
        Write("content/texts/a.yaml", """{ "年龄\n{0}": "Age\n\\{0}", 马: Horse }""");
        Write(
            "content/texts/b.yaml",
            """{ 马: Steed, "{0}两": taels, "你给了{0}马": "You give {0} a horse", "我给了{0}马": "I gave {0} a horse", "{0}两,好": "{0} taels: fine" }"""
        );
        Write("content/data/a.yaml", "[书房 | Study, 马 | Nag, prison 1 夹带私盐 | smuggling salt]");
        Write(TextCatalogue.KeptLines, """{ "我骑了马": "I rode a horse" }""");
        var output = new StringWriter();

        Assert.Equal(1, TextsCommand.Run(m_Rig.PathOf("content"), output));

        Assert.Contains("src/BrelmotGame/A.cs:1: no English in content/texts: \"无译\"", $"{output}");
        Assert.Contains("content/texts/b.yaml:1: the English has other items or tags", $"{output}");
        Assert.Contains("content/texts/b.yaml:1: another English than at content/texts/a.yaml:1: \"马\"", $"{output}");
        Assert.Contains($"{TextCatalogue.KeptLines}:1: no line said to the player is kept so", $"{output}");
        Assert.Contains(
            "content/texts/b.yaml:1: an ASCII mark among Chinese: write ， ？ ！ or ：: \"{0}两,好\"",
            $"{output}"
        );
        Assert.DoesNotContain("\"年龄", $"{output}");
        Assert.DoesNotContain("参数", $"{output}");
        Localization.Language = Language.English;
        foreach (var table in Enum.GetValues<LanguageTable>())
            Assert.True(
                Localization.ParseDictionary(
                    File.ReadAllText(LocalizationComponent.TablePath(m_Rig.PathOf("content"), Language.English, table))
                )
            );
        var recorded = LocalizationComponent.TablePath(m_Rig.PathOf("content"), Language.English, LanguageTable.Record);
        Assert.Equal(
            "I gave Lan a horse",
            Localization.ParseRecorded(File.ReadAllText(recorded)).Keep("You give Lan a horse")
        );
        Assert.Equal(
            ["Age\n\\3", "Horse", "Study", "smuggling salt", "<NoKey>无译"],
            [T("年龄\n{0}", 3), T("马"), T("书房"), T("夹带私盐"), T("无译")]
        );
    }

    [Fact]
    public void The_shipped_tables_hold_every_text_as_the_tool_would_write_them_now()
    {
        var (tables, faults, _, _) = TextsCommand.Build(ContentFolder.Root);

        // Without the converter the traditional tables are held to the same texts, though not to their wording.
        Assert.Equal("", string.Join('\n', faults));
        foreach (var (path, table) in tables)
            Assert.True(File.ReadAllText(path) == table, $"{path} is stale: run ./tool texts");
    }

    [Fact]
    public void Without_the_converter_the_tables_keep_their_traditional_chinese_and_a_text_that_they_lack_is_named()
    {
        var content = m_Rig.PathOf("content");
        Write("content/texts/a.yaml", "{ 马: Horse, 车: Cart }");
        Write("src/BrelmotGame/A.cs", """T("马"); T("车");""");
        Assert.Equal(0, TextsCommand.Run(content, new StringWriter(), texts => [.. texts.Select(Traditional)]));

        Write("content/texts/a.yaml", "{ 马: Horse, 书: Book }");
        Write("src/BrelmotGame/A.cs", """T("马"); T("书");""");
        var output = new StringWriter();
        Assert.Equal(1, TextsCommand.Run(content, output, _ => null));

        Assert.StartsWith("warning: opencc is not installed or failed", $"{output}");
        Assert.Contains("content/texts/a.yaml:1: no Traditional Chinese without opencc: \"书\"", $"{output}");
        Assert.DoesNotContain("\"马\"", $"{output}");
        Localization.Language = Language.ChineseTraditional;
        Assert.True(
            Localization.ParseDictionary(
                File.ReadAllText(
                    LocalizationComponent.TablePath(content, Language.ChineseTraditional, LanguageTable.Script)
                )
            )
        );
        Assert.Equal(["馬", "<NoKey>车", "<NoKey>书"], [T("马"), T("车"), T("书")]);

        Write("content/texts/a.yaml", "{ 马: Horse }");
        Write("src/BrelmotGame/A.cs", """T("马");""");
        output = new StringWriter();
        Assert.Equal(0, TextsCommand.Run(content, output, _ => null));
        Assert.Contains("warning: opencc", $"{output}");

        static string Traditional(string text) =>
            text switch
            {
                "马" => "馬",
                "车" => "車",
                _ => text,
            };
    }

    [Theory]
    [InlineData("You rest.", "I rested.")]
    [InlineData("You rest", "You rest")]
    [InlineData("You give You Lan 3 copper.", "I gave You Lan 3 copper.")]
    [InlineData("Lan and Lan send you away.", "Lan and Lan sent me away.")]
    [InlineData("Lan and Mei send you away.", "Lan and Mei send you away.")]
    [InlineData(
        "Spring. You rest. You give Lan 3 copper! Lan stays.",
        "Spring. I rested. I gave Lan 3 copper! Lan stays."
    )]
    [InlineData("“Hello.” You rest.\nYou rest.", "“Hello.” I rested.\nI rested.")]
    [InlineData("Good news! You have borne a son. We named him Lan!", "I bore a son. We named him Lan!")]
    public void The_history_keeps_what_was_said_to_the_player_in_the_players_words(string shown, string kept)
    {
        var lines = new RecordedLines([
            new("You rest.", "I rested."),
            new("You give {0} {1}.", "I gave {0} {1}."),
            new("{0} and {0} send you away.", "{0} and {0} sent me away."),
            new("You give {0} {1}!", "I gave {0} {1}!"),
            new("Good news! You have borne {0}.", "I bore {0}."),
        ]);

        Assert.Equal(kept, lines.Keep(shown));
    }

    [Fact]
    public void Line_breaks_within_a_text_do_not_shift_the_traditional_texts_after_it()
    {
        // The converter is a developer's tool, which a machine that only runs the tests may lack.
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal(["馬\r\n車\n", "", "書"], TraditionalChinese.Convert(["马\r\n车\n", "", "书"])!);
    }

    [Fact]
    public void A_wrong_pick_of_the_converter_is_corrected_in_its_phrase_and_a_surname_only_when_it_stands_alone()
    {
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal(["撞一下鐘", "余", "餘下"], TraditionalChinese.Convert(["撞一下钟", "余", "余下"])!);
    }

    [Fact]
    public void The_traditional_table_looks_far_only_where_a_text_means_it()
    {
        var tables = Path.Combine(ContentFolder.Root, "texts", "tables", "ChineseTraditional");
        var texts = Directory.GetFiles(tables, "*.xml").SelectMany(File.ReadLines);

        Assert.DoesNotContain(texts, line => System.Text.RegularExpressions.Regex.IsMatch(line, "瞭(?!望)"));
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal(
                ["新學了解九連環", "問明了路", "烽火瞭望"],
                TraditionalChinese.Convert(["新学了解九连环", "问明了路", "烽火瞭望"])!
            );
    }

    [Fact]
    public void A_bound_label_follows_the_language_in_text_and_size()
    {
        var label = WordSizeControl.Bind(StaticLocalizer.Bind(new Label(fontSize: 50), "马"));
        Localization.Language = Language.English;
        Localization.AddRawString(BrelmotFramework.Runtime.Utility.MD5.Encrypt("马"), "Horse");
        Assert.Equal(("Horse", 36), Refreshed());

        Assert.True(Localization.ChangeLanguage(Language.ChineseSimplified));
        Assert.False(Localization.ChangeLanguage(Language.French));

        Assert.Equal(("马", 50), Refreshed());

        (string, float) Refreshed()
        {
            Localization.DoLocalize();
            Localization.DoWordSize();
            return (label.Text, label.FontSize);
        }
    }

    [Theory]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", Language.ChineseTraditional)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("pt-BR", Language.PortuguesePortugal)]
    [InlineData("C", Language.Unspecified)]
    public void A_locale_names_its_language(string locale, Language language) =>
        Assert.Equal(language, SystemLocale.ToLanguage(locale));

    private static string Table(string language, params (string Key, string Value)[] entries) =>
        $"<Dictionaries><Dictionary Language='{language}'>"
        + string.Concat(entries.Select(entry => $"<String Key='{entry.Key}' Value='{entry.Value}'/>"))
        + "</Dictionary></Dictionaries>";

    private void Write(string name, string text) => SafeFile.Write(m_Rig.PathOf(name), Encoding.UTF8.GetBytes(text));
}
