/*
 * Checks the localization from both ends: the tool that collects Chinese texts and writes the
 * language tables, and the game code that loads and shows them. Most tool tests write small
 * sources and content into the rig's folder, run TextsCommand and compare its report; some then
 * load the written tables and read texts through T. Others cover first-person history lines,
 * corrections to the Traditional Chinese converter, the shipped tables, bound labels and locale
 * names. Tests that need the real converter pass without checking anything where it is missing.
 */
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
        // A key repeated within one table does not fail the load, and the first value stands.
        Assert.True(Localization.ParseDictionary(Table("English", ("a", "first"), ("a", "repeat"))));
        // A table for another language is passed over without failing: the key b stays free for
        // the English table that follows.
        Assert.True(Localization.ParseDictionary(Table("French", ("b", "autre"))));

        // Here a is taken and another key is empty, so the result is false, yet b after them is
        // loaded. Its backslash and n, two characters in the table, are read as a line break.
        Assert.False(Localization.ParseDictionary(Table("English", ("a", "second"), ("", "none"), ("b", @"x\ny"))));

        Assert.Equal(["first", "x\ny", "<NoKey>c"], ((string[])["a", "b", "c"]).Select(Localization.GetString));
    }

    [Fact]
    public void A_table_cannot_declare_entities()
    {
        Localization.Language = Language.English;

        // If the declaration were honoured, &e; would turn into x; the table must be refused as a
        // whole.
        Assert.False(Localization.ParseDictionary("<!DOCTYPE d [<!ENTITY e 'x'>]>" + Table("English", ("a", "&e;"))));
    }

    [Fact]
    public void The_tool_writes_what_it_can_names_what_is_amiss_and_the_game_reads_its_tables()
    {
        // The collector has to look into both arms of the conditional and join "无" + "译" into one
        // key. Source marks a text as well, while the argument of Name is no text and must not be
        // reported.
        Write("src/BrelmotGame/A.cs", """T(ok ? "年龄\n{0}" : "无" + "译", Name("参数")); Source("马"); // end""");
        Write("content/texts/a.yaml", """{ "年龄\n{0}": "Age\n\\{0}", 马: Horse }""");
        // Most entries hold one fault each: a second English for 马, a {0} lost in taels, an ASCII
        // comma among Chinese, and one hour for a 时辰, which lasts two. The pair 你给了 and 我给了 is
        // sound and gives the history its first-person form.
        Write(
            "content/texts/b.yaml",
            """{ 马: Steed, "{0}两": taels, "你给了{0}马": "You give {0} a horse", "我给了{0}马": "I gave {0} a horse", "{0}两,好": "{0} taels: fine", 等了一个时辰: An hour later }"""
        );
        // Data texts hold Chinese and English around a bar, and words may stand before the
        // Chinese, as in prison 1. Mother and Elder Sister are capitalised inside sentences and
        // get reported; Don't Tell Your Father is a title in capitals throughout and does not.
        Write(
            "content/data/a.yaml",
            "[书房 | Study, 马 | Nag, prison 1 夹带私盐 | smuggling salt, 叫一声娘 | Call her Mother, "
                + "别告诉你爹 | Don't Tell Your Father, 姐姐来信 | My Elder Sister writes that all is well]"
        );
        // No source or content holds the matching line with 你, so this first-person form belongs
        // to nothing and is reported.
        Write(TextCatalogue.KeptLines, """{ "我骑了马": "I rode a horse" }""");
        var output = new StringWriter();

        // A converter of its own, so that the machine's, which it may lack, plays no part.
        Assert.Equal(1, TextsCommand.Run(m_Rig.PathOf("content"), output, texts => [.. texts]));

        Assert.Contains("src/BrelmotGame/A.cs:1: no English in content/texts: \"无译\"", $"{output}");
        Assert.Contains("content/texts/b.yaml:1: the English has other items or tags", $"{output}");
        Assert.Contains("content/texts/b.yaml:1: another English than at content/texts/a.yaml:1: \"马\"", $"{output}");
        Assert.Contains($"{TextCatalogue.KeptLines}:1: no line said to the player is kept so", $"{output}");
        Assert.Contains(
            "content/texts/b.yaml:1: an ASCII mark among Chinese: write ， ？ ！ or ：: \"{0}两,好\"",
            $"{output}"
        );
        Assert.Contains(
            "content/data/a.yaml:1: “her Mother”: a kinship word inside a sentence is lower case",
            $"{output}"
        );
        Assert.Contains("“My Elder Sister”: a kinship word", $"{output}");
        Assert.Contains("content/texts/b.yaml:1: “An hour” is not the span that the Chinese counts", $"{output}");
        // These three must stay out of the report: the title, a text whose English is in order,
        // and the argument of Name.
        Assert.DoesNotContain("Your Father", $"{output}");
        Assert.DoesNotContain("\"年龄", $"{output}");
        Assert.DoesNotContain("参数", $"{output}");
        Localization.Language = Language.English;
        // Faults do not stop the tool from writing its tables, and the game must load each of them
        // without a refusal.
        foreach (var table in Enum.GetValues<LanguageTable>())
            Assert.True(
                Localization.ParseDictionary(
                    File.ReadAllText(LocalizationComponent.TablePath(m_Rig.PathOf("content"), Language.English, table))
                )
            );
        // The record table pairs a line said to the player with its first-person form; Keep finds
        // the name in {0} and sets it into the other form.
        var recorded = LocalizationComponent.TablePath(m_Rig.PathOf("content"), Language.English, LanguageTable.Record);
        Assert.Equal(
            "I gave Lan a horse",
            Localization.ParseRecorded(File.ReadAllText(recorded)).Keep("You give Lan a horse")
        );
        // The YAML escapes give a line break and one backslash, both of which must survive the
        // table, with 3 in place of {0}. A text with no English shows its key after <NoKey>.
        Assert.Equal(
            ["Age\n\\3", "Horse", "Study", "smuggling salt", "<NoKey>无译"],
            [T("年龄\n{0}", 3), T("马"), T("书房"), T("夹带私盐"), T("无译")]
        );
    }

    [Fact]
    public void The_tool_names_a_line_that_can_reach_the_history_with_no_first_person_form()
    {
        // The tool must follow a text to Notice.Record through a variable, through both arms of a
        // conditional, through an argument nested in another text and through the method Pass.
        // What goes to Notice.Tell does not reach the history.
        Write(
            "src/BrelmotGame/A.cs",
            """
            static void Pass(string text) => Notice.Record(text);
            void Year()
            {
                var line = ok ? T("你骑了马") : T("你在{0}看了书", T("你家"));
                Notice.Record(line);
                Pass(T("你喂了马"));
                Notice.Tell(T("你想骑马"));
            }
            """
        );
        Write(
            "content/texts/a.yaml",
            """{ 你骑了马: You ride, "你在{0}看了书": "You read at {0}", 你家: your home, 你喂了马: You feed the horse, 你想骑马: Ride? }"""
        );
        // Two of the recorded texts have their first-person form here. 你家 and 你喂了马 have none and
        // are to be named; 你想骑马 has none either, but is never recorded.
        Write(TextCatalogue.KeptLines, """{ 我骑了马: I rode, "我在{0}看了书": "I read at {0}" }""");
        var output = new StringWriter();

        TextsCommand.Run(m_Rig.PathOf("content"), output, texts => [.. texts]);

        var unkept = $"{output}".Split('\n').Where(line => line.Contains("can reach the history")).ToList();
        // Cuts each report down to path and line number, up to the second colon, and the quoted
        // text after the last one, so that the wording between them may change.
        Assert.Equal(
            ["src/BrelmotGame/A.cs:4: \"你家\"", "src/BrelmotGame/A.cs:6: \"你喂了马\""],
            [
                .. unkept.Select(line =>
                    line[..line.IndexOf(':', line.IndexOf(':') + 1)] + line[line.LastIndexOf(": ")..]
                ),
            ]
        );
    }

    /// <summary>
    /// The name must keep the glossary's lower case inside a sentence, may follow a capital The at
    /// its start, and may be capitalised when it stands alone as a title. A wording listed under
    /// Not is refused outright.
    /// </summary>
    [Theory]
    [InlineData("I sat the Palace Pharmacy's selection.", "“Palace Pharmacy”")]
    [InlineData("I was examined by the Palace Medical Bureau.", "“Palace Medical Bureau”")]
    [InlineData("I was examined by the palace medical bureau.", null)]
    [InlineData("The palace medical bureau chose me.", null)]
    [InlineData("Palace Medical Bureau", null)]
    public void The_tool_names_a_glossary_name_written_another_way(string english, string? named)
    {
        // Two glossary tables, the first without a Not column, so both shapes must be read. The
        // entry for 府 is written Prefecture alone in the data and must not be reported in any
        // case.
        Write(
            GlossaryNames.File,
            "| 中文 | English |\n| --- | --- |\n| 府 | prefecture |\n\n"
                + "| 中文 | English | Not |\n| --- | --- | --- |\n| 尚药局 | the palace medical bureau | \"Palace Pharmacy\" |\n"
        );
        Write("content/data/a.yaml", $"[\"尚药局 | {english}\", 府 | Prefecture]");
        var output = new StringWriter();

        TextsCommand.Run(m_Rig.PathOf("content"), output, texts => [.. texts]);

        // Reports on other matters are left out; only lines that refer to the glossary count.
        var faults = $"{output}".Split('\n').Where(line => line.Contains(GlossaryNames.File)).ToList();
        Assert.Equal(
            named is null
                ? []
                :
                [
                    $"content/data/a.yaml:1: {named}: {GlossaryNames.File} writes “the palace medical bureau”: \"尚药局\"",
                ],
            faults
        );
    }

    [Fact]
    public void The_shipped_tables_hold_every_text_as_the_tool_would_write_them_now()
    {
        // Builds the tables anew from the real content. Any fault fails the test with its own text
        // as the message, and after that each file on disk must equal its new table to the letter.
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
        // The first run has a converter and writes 馬 and 車 into the tables, from which the later
        // runs must take what they can no longer convert.
        Assert.Equal(0, TextsCommand.Run(content, new StringWriter(), texts => [.. texts.Select(Traditional)]));

        Write("content/texts/a.yaml", "{ 马: Horse, 书: Book }");
        Write("src/BrelmotGame/A.cs", """T("马"); T("书");""");
        var output = new StringWriter();
        // A converter that returns null counts as missing. 马 keeps its old conversion, while 书 was
        // never converted, is named in the report and makes the result 1.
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
        // 车 is no longer in the sources, so its old conversion must be dropped and not carried
        // along.
        Assert.Equal(["馬", "<NoKey>车", "<NoKey>书"], [T("马"), T("车"), T("书")]);

        Write("content/texts/a.yaml", "{ 马: Horse }");
        Write("src/BrelmotGame/A.cs", """T("马");""");
        output = new StringWriter();
        // With every text found in the old tables, the missing converter is only a warning and the
        // result is 0.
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
        // Each pair holds a line as shown and as kept. For "You give You Lan 3 copper." {0} takes
        // "You Lan" and {1} "3 copper", so the You in the name stays. A placeholder used twice
        // must match the same words twice, which lets Lan and Lan through but not Lan and Mei.
        // Sentences that fit no pair, even for want of a full stop, remain as they are.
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
    public void A_kept_line_takes_the_whole_names_that_filled_the_line_shown()
    {
        // With two placeholders side by side the shown line alone does not tell where the name
        // ends: {0} could be "the" as well as "the Counter Cat".
        var lines = new RecordedLines([new("You and {0} {1}. You rest.", "{0} and I {1}. I rested.")]);
        const string Shown = "You and the Counter Cat saw who would blink first. You rest.";

        // Tells the lines which values filled this very text, so Keep need not guess the split.
        lines.Filled("You and {0} {1}. You rest.", ["the Counter Cat", "saw who would blink first"], Shown);

        // The name moves to the start of the sentence and takes a capital there.
        Assert.Equal("The Counter Cat and I saw who would blink first. I rested.", lines.Keep(Shown));
        // Nothing was registered for this line, so its values come from matching. The last
        // sentence is in the first person already and is left alone.
        Assert.Equal("Lan and I bowed. I rested. I rested.", lines.Keep("You and Lan bowed. You rest. I rested."));
    }

    /// <summary>
    /// One batch holds both kinds of line break and an empty text. The answer must have as many
    /// entries in the same order, or later texts would receive the conversion of their neighbours.
    /// </summary>
    [Fact]
    public void Line_breaks_within_a_text_do_not_shift_the_traditional_texts_after_it()
    {
        // The converter is a developer's tool, which a machine that only runs the tests may lack.
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal(["馬\r\n車\n", "", "書"], TraditionalChinese.Convert(["马\r\n车\n", "", "书"])!);
    }

    /// <summary>
    /// Alone, 余 is a surname and keeps its form; in 余下 it means what is left and becomes 餘. The
    /// correction must therefore look at the whole text and not at the character.
    /// </summary>
    [Fact]
    public void A_wrong_pick_of_the_converter_is_corrected_in_its_phrase_and_a_surname_only_when_it_stands_alone()
    {
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal(["撞一下鐘", "余", "餘下"], TraditionalChinese.Convert(["撞一下钟", "余", "余下"])!);
    }

    /// <summary>Picks of the converter that a reader of traditional Chinese marks at once, each by its phrase.</summary>
    private static readonly (string Slip, string Pattern)[] s_TraditionalSlips =
    [
        ("瞭 for the 了 of understanding", "瞭(?!望)"),
        ("幹 for the 乾 of drying", "幹(?=透|葉|魚|炭|葫|稻|餅)|(?:舌|口也|皮膚|漿糊|耗|熬)幹"),
        ("隻 for the 只 of only", "(?<![一二兩三四五六七八九十百幾半每這那哪隻])隻(?=能|敢|供|保住|說了)"),
        (
            "只 for the measure 隻",
            "(?:[一二兩三四五六七八九十幾]|[養買換埋編繡鑄堆扣添多]了)只(?![能是有要好得怕管見剩當會顧求在不])"
        ),
        ("衝 for the 沖 of pouring water", "衝(?=一盞|一勺|水|滿)|(?:雨|開水|燒酒)衝"),
        ("係 for the 繫 of tying", "(?<![關干聯])係(?=著|上|好|在)"),
        ("系 for the 繫 of tying", "系(?=在|不上|得上|紅|繩|鞋|好|著|到)|(?:一|再|照樣)系(?=[，。]|$)"),
        ("壇, the altar, for a jar", "(?:[一二兩三四五六七八九十百幾半整那這小]|開了|封)壇|壇(?=口|底|裡|沿)"),
        ("鬥, the fight, for the measure 斗", "(?:[一二兩三四五六七八九十幾每]|多少)鬥(?=[米糧粟蝗、，。少多]|$)|藥鬥"),
        ("谷, the valley, for grain", "(?:新|攤|曬|稻)谷"),
        ("喂, the call, for feeding", "喂(?![”，！])"),
        ("孃 beside the 娘 of every other text", "孃"),
        ("松, the pine, for loosening", "(?:不能|不肯|還是|最)松(?=[的。，]|$)"),
        ("須 for the 鬚 of a beard or feelers", "(?:尾|假|養|修|催)須|須(?=亂|尖)"),
        ("鍾 for a bell", "鍾(?=一響|掛起|裂)|停了鍾"),
        ("迴 for the 回 of a reply", "(?:批|遞)迴"),
        ("誌 for the 志 of a gazetteer", "(?:縣|地方)誌"),
    ];

    [Fact]
    public void The_traditional_tables_hold_none_of_the_converters_known_slips()
    {
        // Reads the shipped tables and needs no converter, so slips are caught on any machine.
        var tables = Path.Combine(ContentFolder.Root, "texts", "tables", "ChineseTraditional");
        var texts = Directory.GetFiles(tables, "*.xml").SelectMany(File.ReadLines).ToList();

        // Tries each pattern on each line and reports the first match in it. The conditions around
        // a character spare its rightful uses: 瞭(?!望) marks 瞭 in general but lets 瞭望 pass.
        var slips = (
            from slip in s_TraditionalSlips
            from text in texts
            let match = System.Text.RegularExpressions.Regex.Match(text, slip.Pattern)
            where match.Success
            select $"{slip.Slip}: {match.Value} in {text.Trim()}"
        ).ToList();
        Assert.True(slips.Count == 0, string.Join('\n', slips));
    }

    /// <summary>The other side of each slip, where the converter's first pick is the right one.</summary>
    [Theory]
    [InlineData("新学了解九连环，问明了路，烽火瞭望", "新學了解九連環，問明了路，烽火瞭望")]
    [InlineData("墨还没干透，他干得很卖力，下午什么也没干", "墨還沒乾透，他幹得很賣力，下午什麼也沒幹")]
    [InlineData("这只能是我，一只鹅，养了只画眉，去晚了只剩茶渣", "這只能是我，一隻鵝，養了隻畫眉，去晚了只剩茶渣")]
    [InlineData("给那人冲一盏，被雨冲开，冲进茶馆", "給那人沖一盞，被雨沖開，衝進茶館")]
    [InlineData(
        "我系上围裙，系在鞋上，系到腊月，过了年再系。没有关系，钱柜系统",
        "我繫上圍裙，繫在鞋上，繫到臘月，過了年再繫。沒有關係，錢櫃系統"
    )]
    [InlineData("开了坛，一坛酒，登坛祈雨，跪在坛下", "開了罈，一罈酒，登壇祈雨，跪在壇下")]
    [InlineData("每斗少给半升，药斗，斗鸡", "每斗少給半升，藥斗，鬥雞")]
    [InlineData("两担新谷，山谷", "兩擔新穀，山谷")]
    [InlineData("喂鸽子，我叫“喂”", "餵鴿子，我叫“喂”")]
    [InlineData("回了娘家，爹娘", "回了娘家，爹娘")]
    [InlineData("路上行人欲断魂，我舍了旧袄，瓦舍", "路上行人欲斷魂，我捨了舊襖，瓦舍")]
    [InlineData(
        "存米少了小半斗，舀两斗给她，贴着斗口一刮，斗是满的，量米的斗，斗鸡",
        "存米少了小半斗，舀兩斗給她，貼著斗口一刮，斗是滿的，量米的斗，鬥雞"
    )]
    [InlineData(
        "揉不动面了，面要烫一半，擀了面，说面要揉到三光，面光、盆光、手光，当面，素面的扇子",
        "揉不動麵了，麵要燙一半，擀了麵，說麵要揉到三光，麵光、盆光、手光，當面，素面的扇子"
    )]
    [InlineData("井干了，水退干了，笔尖都干了，一把干艾草，干活", "井乾了，水退乾了，筆尖都乾了，一把乾艾草，幹活")]
    [InlineData(
        "接了发的辫子，熬得骨头发白，眼白发黄，满头白发，发财",
        "接了髮的辮子，熬得骨頭發白，眼白發黃，滿頭白髮，發財"
    )]
    [InlineData("社仓借谷，一石谷，山谷，坠落谷底", "社倉借穀，一石穀，山谷，墜落谷底")]
    [InlineData("后街，皇天后土，太后", "後街，皇天后土，太后")]
    [InlineData(
        "吃只螃蟹，瘦得像只小猫，那几只蚂蚁，好像只唱给我听，水还是只有半缸",
        "吃隻螃蟹，瘦得像隻小貓，那幾隻螞蟻，好像只唱給我聽，水還是只有半缸"
    )]
    [InlineData("一回也没松过口，一弹，松得像新的，松树", "一回也沒鬆過口，一彈，鬆得像新的，松樹")]
    [InlineData("香灰冲水，往下游冲，话说得太冲", "香灰沖水，往下游沖，話說得太衝")]
    [InlineData("从布里长出来，寺里正在，三十里，手里是个“里”字", "從布裡長出來，寺裡正在，三十里，手裡是個“里”字")]
    [InlineData("坐台下听，站柜台", "坐臺下聽，站櫃檯")]
    [InlineData("树上系满了，没关系", "樹上繫滿了，沒關係")]
    [InlineData("商朝制，制钱", "商朝製，制錢")]
    [InlineData("灶下周氏，周全", "灶下周氏，周全")]
    [InlineData("泥钟，钟底下，钟一声没响，惯偷干的，钟馗", "泥鐘，鐘底下，鐘一聲沒響，慣偷幹的，鍾馗")]
    public void A_wrong_pick_of_the_converter_is_corrected_in_its_phrase(string simplified, string traditional)
    {
        // The converter is a developer's tool, which a machine that only runs the tests may lack.
        if (TraditionalChinese.Convert(["马"]) is not null)
            Assert.Equal([traditional], TraditionalChinese.Convert([simplified])!);
    }

    [Fact]
    public void A_bound_label_follows_the_language_in_text_and_size()
    {
        // The label is bound twice, once for its text and once for its size; 50 is the size it has
        // in Chinese.
        var label = WordSizeControl.Bind(StaticLocalizer.Bind(new Label(fontSize: 50), "马"));
        Localization.Language = Language.English;
        // A bound text is looked up by the MD5 of its Chinese, so the raw entry has to be stored
        // under that same key.
        Localization.AddRawString(BrelmotFramework.Runtime.Utility.MD5.Encrypt("马"), "Horse");
        Assert.Equal(("Horse", 36), Refreshed());

        Assert.True(Localization.ChangeLanguage(Language.ChineseSimplified));
        Assert.False(Localization.ChangeLanguage(Language.French));

        // The refused change to French must leave Chinese in force, with both the text and the
        // full size restored from their English values.
        Assert.Equal(("马", 50), Refreshed());

        (string, float) Refreshed()
        {
            // Text and size are refreshed by separate passes, and the label follows the language
            // in full only after both.
            Localization.DoLocalize();
            Localization.DoWordSize();
            return (label.Text, label.FontSize);
        }
    }

    /// <summary>
    /// Covers the shapes a locale name can take: an underscore and an encoding are accepted, the
    /// script in zh-Hans-HK outweighs its region, Brazil falls back to the one Portuguese, and C
    /// names no language.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", Language.ChineseTraditional)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("pt-BR", Language.PortuguesePortugal)]
    [InlineData("C", Language.Unspecified)]
    public void A_locale_names_its_language(string locale, Language language) =>
        Assert.Equal(language, SystemLocale.ToLanguage(locale));

    /// <summary>
    /// Keys and values go into the XML unescaped, which is how the entity test gets its &amp;e; to
    /// the parser. Other callers must avoid quotes and markup characters.
    /// </summary>
    private static string Table(string language, params (string Key, string Value)[] entries) =>
        $"<Dictionaries><Dictionary Language='{language}'>"
        + string.Concat(entries.Select(entry => $"<String Key='{entry.Key}' Value='{entry.Value}'/>"))
        + "</Dictionary></Dictionaries>";

    /// <summary>
    /// Names are relative to the rig's folder, where the tool finds content and src side by side.
    /// </summary>
    private void Write(string name, string text) => SafeFile.Write(m_Rig.PathOf(name), Encoding.UTF8.GetBytes(text));
}
