/*
 * Feeds short pieces of YAML to the reader and to the static content checks, and compares the
 * faults that come back with those expected. The theories differ in how far the text goes:
 * Grove.Read fails while parsing, whereas Grove.Tree gives a finished tree to hand to a check,
 * whose list of faults must be empty or hold a single entry. No game is started here, so the
 * outcome rests on the text and the forest name alone. The last two tests read the authoring guide
 * from disk instead and compare it with the vocabulary and enums in code, so adding a member there
 * without documenting it fails here.
 */
using BrelmotGame.Events.Checks;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Scripting;
using BrelmotGame.Events.Vocabulary;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Venues;

namespace BrelmotTests.Gameplay.Events;

public sealed class TreeFormatTests
{
    /// <summary>
    /// Each row is pasted into the braces of one tree, so it has to be valid as keys of a YAML flow
    /// mapping. The second value is only a fragment of the expected message, and rewording that
    /// message means changing the row too.
    /// </summary>
    [Theory]
    [InlineData("Conditions: [Agee >= 3]", "unknown member 'Agee'")]
    [InlineData("Conditions: [GetHashCode true]", "has no method 'GetHashCode'")]
    [InlineData("Conditions: [PersonBoolProperty Me.Age]", "does not suit")]
    [InlineData("Results: [Id +1]", "does not suit")]
    [InlineData("Results: [Mood -5..5]", "crosses zero")]
    [InlineData("Results: [GiveField 0]", "needs 'number'")]
    [InlineData("Results: [ToTemple now]", "left over")]
    [InlineData("Content: '{ghost}'", "unknown variable 'ghost'")]
    [InlineData("Content: '{Me.Friends}'", "cannot show")]
    [InlineData("Contents: x", "unknown field")]
    [InlineData("Also: [Nowhere]", "no forest")]
    [InlineData("Children: [{ Title: b }, { Title: c }]", "no choice")]
    [InlineData("Content: x, Children: [{ Title: b, After: [1, 2] }]", "no year lies")]
    [InlineData("Content: x, Children: [{ Title: b, Story: y, Unlogged: true }]", "Unlogged marks")]
    public void A_fault_is_named_with_its_line(string keys, string fault)
    {
        // The text opens with a line break, so the entry sits on the second line. That is what
        // makes the line number in the message worth testing, as a number stuck at 1 would fail.
        // The doubled braces come out as single ones around the keys.
        var error = Assert.Throws<InvalidDataException>(() => Grove.Read($"\n- {{ Guid: a, Title: a, {keys} }}"));

        Assert.StartsWith("News:2:", error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// Each row breaks one rule, and Assert.Single also fails if a second fault turns up, so a new
    /// rule that happens to catch one of these small trees shows here. A forest's name counts as an
    /// age range: Random_15_30Years starts at 15, too young for Romance. In the row with Age &gt;=
    /// 18 the age is already met, yet a post is still refused, because Universal also serves female
    /// players.
    /// </summary>
    [Theory]
    [InlineData("Random_15_30Years", "Romance: true", "children meet")]
    [InlineData("News", "Style: Love, Data: { x: woman 17..25 }", "18 or more")]
    [InlineData("Teahouse", "Results: [GoToWhoreHouse 100]", "children meet")]
    [InlineData("Universal", "Conditions: [Age >= 18], Results: [GiveGovernmentPost 5 4]", "grown men")]
    [InlineData("Universal", "Results: [prison 2 x]", "only adults")]
    [InlineData("Universal", "Data: { x: woman 45..62 }, Results: [GoToMatcherMaker x]", "only men")]
    [InlineData("Universal", "Data: { x: woman 45..62 }, Results: [GiveItem x 香囊 1]", "items go to Me")]
    [InlineData("Civil", "Content: x", "name_difficulty_years")]
    public void The_check_holds_trees_to_the_authoring_rules(string forest, string keys, string fault) =>
        Assert.Contains(fault, Assert.Single(TreeCheck.Faults(Grove.Tree(keys, forest))));

    /// <summary>
    /// The ages at which words can be met are worked out from the forest's name, the conditions and
    /// the waits together. In the last row the forest gives 8 to 12 and After adds 5 to 8, so c may
    /// come at 13 to 20, too old for a father's forbidding. The fault quotes the title of the node
    /// that holds the words, so a nested option is named rather than its tree.
    /// </summary>
    [Theory]
    [InlineData("Random_4_7Years", "Conditions: [Age >= 18]", "no year")]
    [InlineData("Random_25_31Years", "Image: Kite, Content: 放纸鸢", "Kite scene")]
    [InlineData("Universal", "Data: { x: boy 3..6 }, Avatar: x, Content: '{x}来借火'", "child's face")]
    [InlineData("Universal", "Data: { x: man 30..40 }, Avatar: x, Content: '{x}一头白发'", "too young")]
    [InlineData(
        "Universal",
        "Conditions: [Age <= 40], Data: { x: woman 60..70 }, Avatar: x, Content: '{x}头发还没白'",
        "white-haired"
    )]
    [InlineData("Random_46_52Years", "Content: 我的头发还没白", "player's portrait")]
    [InlineData("Whorehouse", "Image: Street, Content: 门外吵嚷", "pleasure house")]
    [InlineData("Universal", "Conditions: [Age >= 5], Content: 我趁大人不在偷了块糖", "grown-ups over the player")]
    [InlineData("BrotherEvent", "Content: 大人把他拎回屋，这一顿打落在我身上", "grown-ups over the player")]
    [InlineData("ParentsThings", "Content: 看灯的人多，娘牵着我的袖子", "grown-ups over the player")]
    [InlineData("SisterEvent", "Content: x, Children: [{ Title: b, Story: 娘罚我三天不许出门 }]", "“b” tells of")]
    [InlineData(
        "SisterEvent",
        "Content: x, Children: [{ Title: b, If: [Age >= 12], Story: 族里的长辈罚我在祠堂里跪了一炷香 }]",
        "“b” tells of"
    )]
    [InlineData(
        "Random_8_12Years",
        "Content: x, Children: [{ Title: b, Content: y, Children: [{ Title: c, After: [5, 8], Content: 爹不许我去 }] }]",
        "“c” tells of"
    )]
    public void Pictures_and_age_tests_agree_with_the_words(string forest, string keys, string fault) =>
        Assert.Contains(fault, Assert.Single(AgeAndPictureCheck.Faults(Grove.Tree(keys, forest))));

    /// <summary>
    /// Most rows are a faulted row with one thing changed, which shows where the line runs. Age
    /// &gt;= 5 fails but Age in 5..14 passes, so it is the open upper end that matters. After: [0,
    /// 4] keeps c between 8 and 16. Age &lt;= 49 cuts off the years 50 to 52, after which the
    /// player may say their hair is not white. In the last two rows 大人 is used of an official, and
    /// 小时候 marks a memory, so neither puts grown-ups over the player.
    /// </summary>
    [Theory]
    [InlineData("Random_4_7Years", "Image: Kite, Content: 放纸鸢")]
    [InlineData("Universal", "Data: { x: boy 3..6 }, Avatar: x, Content: '{x}这孩子来借火'")]
    [InlineData("Universal", "Data: { x: man 60..70 }, Avatar: x, Content: '{x}一头白发'")]
    [InlineData("Random_46_52Years", "Conditions: [Age <= 49], Content: 我的头发还没白")]
    [InlineData("Whorehouse", "Image: Feast, Content: 门外吵嚷")]
    [InlineData("Universal", "Conditions: [Age in 5..14], Content: 我趁大人不在偷了块糖")]
    [InlineData("SisterEvent", "Content: x, Children: [{ Title: b, If: [Age <= 13], Story: 娘罚我三天不许出门 }]")]
    [InlineData(
        "Random_8_12Years",
        "Content: x, Children: [{ Title: b, Content: y, Children: [{ Title: c, After: [0, 4], Content: 爹不许我去 }] }]"
    )]
    [InlineData("Administration", "Content: 知府大人把我叫去，过往的大人们都夸我")]
    [InlineData("BrotherEvent", "Content: 小时候娘牵着我看灯，如今我牵着她")]
    public void A_picture_that_suits_its_words_passes(string forest, string keys) =>
        Assert.Empty(AgeAndPictureCheck.Faults(Grove.Tree(keys, forest)));

    /// <summary>
    /// A tree with no For stands in both the plain forest and its Female twin. For: Female leaves
    /// only the twin, while News keeps its plain name even then, and a file name that already
    /// starts with Female is not prefixed again. The order is compared as well: the file's own
    /// forest first, then those under Also as written.
    /// </summary>
    [Theory]
    [InlineData("Universal", "", "Universal FemaleUniversal")]
    [InlineData(
        "Universal",
        "For: Female, Also: [News, Random_4_7Years]",
        "FemaleUniversal News FemaleRandom_4_7Years"
    )]
    [InlineData("FemaleLoverThings", "", "FemaleLoverThings")]
    public void A_tree_stands_in_the_forests_of_those_it_is_for(string file, string keys, string forests) =>
        Assert.Equal(forests.Split(' '), Grove.Tree(keys, file).Forests);

    /// <summary>Words that say the player paid a sum, with the money taken nowhere, or somewhere on their walk.</summary>
    [Theory]
    [InlineData("Content: 我花了一百文买了只猫", "“a” says that I paid 我花了一百文")]
    [InlineData(
        "Content: x, Children: [{ Title: b, Story: 我自己掏一文钱补了账 }]",
        "“b” says that I paid 我自己掏一文"
    )]
    [InlineData(
        "Content: 我出了五两，入了伙, Children: [{ Title: b, Results: [Money +3000] }]",
        "“a” says that I paid"
    )]
    [InlineData("Content: 我花了一百文买了只猫, Results: [Money -100]", null)]
    [InlineData("Content: x, Results: [Money -8000], Children: [{ Title: b, Story: 我付了八两 }]", null)]
    [InlineData("Content: 我出了五两，入了伙, Children: [{ Title: b, Results: [Money -5000] }]", null)]
    [InlineData("Content: 我又拿出了二两，秋后他捎回来四两, Results: [Money +2000]", null)]
    [InlineData("Content: 当年我出了五两，如今他还了我", null)]
    [InlineData("Content: 我出了两回主意", null)]
    public void Words_of_paying_stand_where_money_is_taken(string keys, string? fault)
    {
        // A gain does not cover words of paying, so Money +3000 still faults, but a loss on the
        // tree covers its options and a loss on an option covers the words before it. Some words
        // pass with no loss at all: 当年 puts the payment in the past, 两回 counts times and not
        // silver, and 二两 paid out with 四两 brought back is covered by the net +2000.
        var faults = PaidWordsCheck.Faults(Grove.Tree(keys)).ToList();

        // A null fault asks for no faults whatever. Otherwise there must be exactly one, and only
        // its beginning is compared, so a row may leave off the quoted words.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults).Fault);
    }

    /// <summary>A 时辰 is two hours: the English of a span, and an option's label beside its outcomes, count alike.</summary>
    [Theory]
    [InlineData("等了一个时辰", "An hour later", "An hour")]
    [InlineData("等了一个时辰", "Two hours later", null)]
    [InlineData("过了半个时辰", "half an hour on", "half an hour")]
    [InlineData("过了半个时辰", "an hour on", null)]
    [InlineData("压了一个多时辰", "for more than an hour", "an hour")]
    [InlineData("压了一个多时辰", "for more than two hours", null)]
    [InlineData("排了两个时辰", "queued for two hours", "two hours")]
    [InlineData("排了两个时辰", "queued for four hours", null)]
    [InlineData("对了一炷香的工夫", "for a quarter of an hour", "a quarter of an hour")]
    [InlineData("过了一刻钟", "a quarter of an hour later", null)]
    [InlineData("这个时辰立刻走了", "at this hour, and within an hour", null)]
    public void An_english_span_counts_the_hours_of_the_chinese(string chinese, string english, string? wrong) =>
        Assert.Equal(wrong, HourCounts.Mismatch(chinese, english));

    /// <summary>
    /// The spans compared are those of the English halves, the title's against the outcome's: one
    /// hour against two in the first row. In the last row the outcome gives no length of time, so
    /// there is nothing to contradict the title.
    /// </summary>
    [Theory]
    [InlineData("Story: 我又坐了一个时辰 | I sat another two hours", "names a span of 1 h where its outcomes tell 2 h")]
    [InlineData("Story: 我又坐了一个时辰 | I sat another hour", null)]
    [InlineData("Story: 我又坐了一阵 | I sat on till dark", null)]
    public void An_option_names_the_span_that_its_outcomes_tell(string outcome, string? fault)
    {
        var tree = Grove.Tree($"Content: x, Children: [{{ Title: 再坐坐 | Sit another hour, {outcome} }}]");

        var faults = OptionSpanCheck.Faults(tree).Select(found => found.Fault).ToList();

        // Only the end of the message is compared, which leaves its opening free to say where the
        // option stands.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.EndsWith(fault, Assert.Single(faults));
    }

    [Fact]
    public void The_guide_documents_every_method_that_content_may_call()
    {
        // The guide lies beside the content folder, not in it, so the path climbs one level from
        // the root.
        var guide = File.ReadAllText(Path.Combine(ContentFolder.Root, "../docs/events.md"));
        string[] names =
        [
            .. Function<Condition>.Methods.Keys,
            .. Function<Influence>.Methods.Keys,
            .. Function<Variable>.Methods.Keys,
            .. Function<ExtendDialog>.Methods.Keys,
        ];

        // The closing backtick is left out of the search on purpose of matching a name that is
        // followed by its arguments inside the same quotes.
        Assert.DoesNotContain(names, name => !guide.Contains($"`{name}"));
    }

    /// <summary>A member added for a new venue or look is one that content may write, and the guide must say so.</summary>
    [Theory]
    [InlineData("Style", typeof(DialogStyle))]
    [InlineData("Activity", typeof(ActivitiesType))]
    public void The_guide_lists_every_look_and_icon_that_a_node_may_name(string key, Type members)
    {
        // Single throws if the guide has no row for the key, or two, so a renamed key fails here
        // before any names are compared.
        var row = File.ReadLines(Path.Combine(ContentFolder.Root, "../docs/events.md"))
            .Single(line => line.StartsWith($"| `{key}` |", StringComparison.Ordinal));

        // Trimming the closing bar leaves a backtick at the end, so the split ends in an empty
        // piece and [^2] is the last quoted span. A row ending in "`A B` |" gives "A B", then the
        // two names. Order counts too: the guide must list the names in the order of the enum's
        // values, without None.
        Assert.Equal(
            Enum.GetNames(members).Where(name => name != "None"),
            row.TrimEnd(' ', '|').Split('`')[^2].Split(' ')
        );
    }
}
