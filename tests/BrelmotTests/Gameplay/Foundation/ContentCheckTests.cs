/*
 * Exercises the check of the game's content by writing small YAML files into a throwaway checkout
 * and searching what is reported. Write and WriteEvents fill the data and events folders; Faults
 * then runs CheckCommand over them and returns its text, in which the assertions look for a file,
 * a line and a message. The first two tests read a database through ContentAudit or ContentLibrary
 * instead, and the last compares declarations without writing content. Files must be written
 * before the content is read, and a second call of Faults reads the folder anew.
 */
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Databases;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Foundation.Tasks;
using BrelmotTools.Checks;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so files planted by one case
    /// cannot show up among the faults of another.
    /// </summary>
    private readonly DirectoryInfo m_Checkout = Directory.CreateTempSubdirectory();

    private string Content => Path.Combine(m_Checkout.FullName, "content");

    public void Dispose() => m_Checkout.Delete(recursive: true);

    [Fact]
    public void The_files_of_a_database_are_joined_in_the_order_of_their_names()
    {
        // The file whose name sorts last is written first, so that the order of writing cannot
        // pass for the order of names. Joined, the list is [first, second]; system tasks are
        // numbered from 20000, which makes 20001 the second.
        Write("TaskDatabase.b", "SystemTasks: [{ Key: second }]");
        Write("TaskDatabase", "SystemTasks: [{ Key: first }]");

        var tasks = new ContentAudit(Content).Get<TaskDatabase>();

        Assert.Equal("second", Assert.IsType<TargetTaskConfig>(tasks.FindTask(20001)).Key);
    }

    [Fact]
    public void A_copy_read_after_the_nodes_were_let_go_holds_what_the_files_held_at_the_start()
    {
        Write("TaskDatabase", "SystemTasks: [{ Key: first }]");
        var library = new ContentLibrary(Content);
        Assert.Empty(library.Faults);

        // The new text differs from the old and is also broken YAML, as its last brace is never
        // closed. If ReadDatabase went back to the disk once the nodes are gone, either the key or
        // the list of faults would show it.
        Write("TaskDatabase", "SystemTasks: [{ Key: changed }, {");
        library.LetNodesGo();
        var tasks = (TaskDatabase)library.ReadDatabase(typeof(TaskDatabase), new ContentReader(text => text.Source));

        Assert.Equal("first", Assert.IsType<TargetTaskConfig>(tasks.FindTask(20000)).Key);
        Assert.Empty(library.Faults);
    }

    [Theory]
    [InlineData("Nonesuch", "a: 1", "1: there is no database class")]
    [InlineData("TaskDatabase", "AgeTask:\n- Key: a\n  Title: 弱冠", "3: missing English")]
    [InlineData(
        "TaskDatabase",
        "AgeTask:\n- Key: a\n  Title: 等了一个时辰 | An hour later",
        "3: “An hour” is not the span"
    )]
    [InlineData("TaskDatabase", "AgeTask:\n- Key: a\n  Title: 年满{0} | Of age", "3: the two languages have different")]
    [InlineData(
        "TaskDatabase",
        "AgeTask:\n- Key: a\n  Title: 写了个福字 | Wrote 福",
        "3: the English holds the Chinese \"福\""
    )]
    [InlineData(
        "TaskDatabase",
        "AgeTask:\n- Key: a\n  Title: 弱冠 | \"Of age\"",
        "3: a half of the text is shown inside"
    )]
    [InlineData(
        "TaskDatabase",
        "AgeTask:\n- Key: a\n  Title: '\"弱冠\" | Of age'",
        "3: a half of the text is shown inside"
    )]
    [InlineData("TaskDatabase", "AgeTask:\n- Key: Unheard", "2: nothing reports")]
    [InlineData(
        "TaskDatabase",
        "CareerTasks:\n- ChooseCareer: { JobType: GovernmentPost, JobId: 9999 }",
        "2: nothing reports"
    )]
    [InlineData(
        "TaskDatabase",
        "CareerTasks:\n- ChooseCareer: { JobType: MedicalJob, JobId: 9999 }",
        "2: nothing reports"
    )]
    [InlineData(
        "TalentDatabase",
        "Tables:\n- Icon: UI/Nonesuch\n  Levels: { Desc: a, Steps: [1], Values: {} }",
        "2: unknown picture"
    )]
    [InlineData(
        "TalentDatabase",
        "Tables:\n- Levels: { Desc: a, Steps: [1], Values: { Luck: 1 } }",
        "2: unknown modifier"
    )]
    public void A_planted_fault_is_pinpointed(string name, string yaml, string fault)
    {
        Write(name, yaml);

        Assert.Contains($"content/data/{name}.yaml:{fault}", Faults());
    }

    [Fact]
    public void A_forest_that_the_code_asks_for_and_one_that_nothing_reaches_are_pinpointed()
    {
        // The code asks for both Teahouse and Restaurant, but only Teahouse gets a file here, so
        // one run shows a missing forest reported and a present one left alone.
        WriteEvents("Teahouse", "- Guid: tea\n  Title: 茶 | Tea\n");
        var faults = Faults();

        // This fault is laid at the source that asks for the forest, so its line is matched as any
        // number; otherwise an edit to InnVenue.cs could break the test.
        Assert.Matches(
            @"src/BrelmotGame/Venues/Inn/InnVenue\.cs:\d+: the game asks for the forest Restaurant,",
            faults
        );
        Assert.DoesNotContain("forest Teahouse,", faults);

        WriteEvents("Teahose", "- Guid: typo\n  Title: 茶 | Tea\n");
        Assert.Contains("content/events/Teahose.yaml:1: the game asks for no forest 'Teahose'", Faults());
    }

    /// <summary>Rows, parties and posts are found and checked by what their features declare.</summary>
    [Theory]
    [InlineData("Results: [sick 无名之症]", "unknown SickPara '无名之症'")]
    [InlineData("Results: [GiveField 99 2]", "unknown FieldsPara '99'")]
    [InlineData("Data: { p: GenerateParty 9/open }", "unknown party 9")]
    [InlineData("Data: { x: MyRandomStrangerOnJob Male 30..40 EarnALiving/1/99 }", "unknown job EarnALiving/1/99")]
    [InlineData("Data: { x: MyRandomStrangerOnJob Male 30..40 MedicalJob/0/99 }", "unknown job MedicalJob/0/99")]
    public void A_word_that_names_what_content_lacks_is_pinpointed(string keys, string fault)
    {
        WriteEvents("News", $"- Guid: a\n  Title: 闻 | News\n  {keys}\n");

        Assert.Contains($"content/events/News.yaml:3: {fault}", Faults());
    }

    /// <summary>A choice that leaves the poor or the unskilled no way on, a cost that the option telling of it does not ask for, and a choice that nothing remembers.</summary>
    public static TheoryData<string, string> ForgottenOrUnpaid =>
        new()
        {
            {
                """
                    - Guid: a
                      Title: 借钱
                      Content: 他想借钱
                      Children:
                        - { Title: 借给他, Results: [Money -500] }
                        - { Title: 送他些, Results: [Money -100] }
                    """,
                "1: every option here costs money"
            },
            {
                """
                    - Guid: a
                      Title: 酱园
                      Content: 只差五两
                      Children:
                        - Title: 入伙
                          Content: 我出了五两
                          Children:
                            - { Title: 晒, Results: [Money -5000] }
                            - { Title: 兑糖色, Results: [Money -5000, Money +3500] }
                        - { Title: 走开 }
                    """,
                "5: “入伙” leads into a cost of 1500 copper that it does not ask for"
            },
            {
                """
                    - Guid: a
                      Title: 盘缠
                      Content: 他又要考
                      Children:
                        - { Title: 盘缠我出, Results: [Money -2000] }
                        - Content: 他又落了榜
                          Children:
                            - { Title: 再出一回, Results: [Money -3000] }
                            - { Title: 荐他做西席, Results: [Money -200] }
                        - { Title: 劝他歇了 }
                    """,
                "6: “盘缠我出” leads into a cost of 200 copper"
            },
            {
                """
                    - Guid: a
                      Title: 画眉
                      Content: 鸟贩要价
                      Children:
                        - { Title: 买下, If: [Money >= 100], Results: [Money -500] }
                        - { Title: 走开 }
                    """,
                "5: “买下” asks for 100 copper but takes 500"
            },
            {
                """
                    - Guid: a
                      Title: 遗物
                      Content: 一包旧书
                      Children:
                        - { Title: 买下, If: [Money >= 30], Content: 买了 }
                        - { Title: 读, If: [Knowledge >= 40], Content: 读了 }
                    """,
                "1: a condition can close every option here"
            },
            {
                """
                    - Guid: a
                      Title: 蝈蝈
                      Results: [Mood +1, tag kept-the-cage]
                    """,
                "3: no condition tests the tag 'kept-the-cage'"
            },
        };

    [Theory]
    [MemberData(nameof(ForgottenOrUnpaid))]
    public void A_choice_that_strands_the_poor_or_that_nothing_remembers_is_pinpointed(string yaml, string fault)
    {
        WriteEvents("News", yaml);

        Assert.Contains($"content/events/News.yaml:{fault}", Faults());
    }

    [Fact]
    public void Choices_that_ask_for_what_they_take_and_tags_that_are_read_pass()
    {
        // Each event comes close to a fault and avoids it. In a, two options cost nothing at once,
        // the bargaining can end without buying, and the later cost of 100 sits in a follow-up
        // with its own title. The tag thrush is set in a and read in b and d. In c, Knowledge is
        // either below 40 or not, and in d the tag, or its absence with Eq below 10 or not, covers
        // all cases, so some option stays open.
        WriteEvents(
            "News",
            """
            - Guid: a
              Title: 画眉
              Content: 鸟贩要价
              Children:
                - { Title: 买下, Results: [Money -500, tag thrush] }
                - { Title: 还价, If: [Money >= 300], Results: [Money -300] }
                - Title: 讲讲价
                  Content: 他让了一步
                  Children:
                    - { Title: 买, Results: [Money -200] }
                    - { Title: 不买了 }
                - Title: 看看就走
                  Content: 我走了
                  Children:
                    - { Title: 又来了, After: [0, 4], Content: 他又来了, Results: [Money -100] }
            - Guid: b
              Title: 画眉又叫
              Conditions: [tag thrush]
            - Guid: c
              Title: 遗物
              Content: 一包旧书
              Children:
                - { Title: 买下, If: [Money >= 30], Content: 买了 }
                - { Title: 读, If: [Knowledge >= 40], Content: 读懂了 }
                - { If: [Knowledge < 40], Content: 读不懂 }
            - Guid: d
              Title: 画眉飞了
              Content: 笼门开着
              Children:
                - { Title: 去追, If: [tag thrush], Content: 追回来了 }
                - { Title: 由它去, If: [not tag thrush, Eq >= 10], Content: 飞远了 }
                - { Title: 关上笼门, If: [not tag thrush, Eq < 10], Content: 关上了 }
            """
        );
        // Faults insists that the check fails, so this content must still have other faults; the
        // test rules out just the four kinds of message named below, not a report as such.
        var faults = Faults();

        Assert.DoesNotContain("can close every option", faults);
        Assert.DoesNotContain("costs money", faults);
        Assert.DoesNotContain("copper", faults);
        Assert.DoesNotContain("no condition tests", faults);
    }

    /// <summary>The dialog is gone once answered, so an ending keeps a line in the log unless it says it means not to.</summary>
    [Fact]
    public void An_ending_told_only_in_a_dialog_is_pinpointed_unless_it_is_marked_as_meant()
    {
        WriteEvents(
            "News",
            """
            - Guid: a
              Title: 扫雪
              Content: 雪下了一夜
              Children:
                - { Title: 扫门, Content: 我们扫了门 }
                - { Title: 堆雪狮, Story: 我堆了雪狮 }
                - { Title: 上房, Content: 我上了房, History: 我上房扫了雪 }
                - { Title: 回屋, Content: 我回屋睡了, Unlogged: true }
            """
        );
        var faults = Faults();

        Assert.Contains("content/events/News.yaml:5: the ending “扫门” shows a dialog and leaves no line", faults);
        // Counting the message shows that the three other endings were left alone, which finding
        // the first fault would not.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(faults, "leaves no line"));
    }

    /// <summary>A window of [x, y] lets a follow-up come in the years strictly between.</summary>
    [Theory]
    [InlineData("[0, 2]", "can come in 1 years only")]
    [InlineData("[1, 4]", "can come in 2 years only")]
    [InlineData("[0, 4]", null)]
    [InlineData("[6, 14]", null)]
    public void A_follow_up_with_fewer_than_three_years_to_come_in_is_pinpointed(string window, string? fault)
    {
        WriteEvents(
            "News",
            $$"""
            - Guid: a
              Title: 画眉
              Content: 鸟贩要价
              Children:
                - Title: 买下
                  Story: 我买了
                  Children:
                    - { Title: 又叫了, After: {{window}}, Content: 它又叫了 }
            """
        );
        var faults = Faults();

        if (fault is null)
            Assert.DoesNotContain("years only", faults);
        else
            Assert.Contains($"content/events/News.yaml:8: the follow-up “又叫了” {fault}", faults);
    }

    /// <summary>Rows beyond what every account has, which no reward unlocks, whether a database leaves them out or not.</summary>
    [Theory]
    [InlineData("CricketDatabase", "CricketPlaces: [{}, {}]", "CricketPlace 1")]
    [InlineData("SpecialTombstoneDatabase", "Prefab: [{}, {}, { UnlockTombType: Other }]", "Tombstone 2")]
    public void A_row_that_no_reward_unlocks_is_pinpointed(string name, string yaml, string row)
    {
        Write("UnlockDatabase", "UnlockInfos:\n- { LifeCount: 1, UnlockType: Jade, Value: 10, IdList: [1] }");
        Write(name, yaml);

        Assert.Contains($"content/data/UnlockDatabase.yaml:2: no reward unlocks {row}", Faults());
    }

    /// <summary>A kind that no feature declares would go unchecked without a word.</summary>
    [Fact]
    public void Every_database_that_leaves_out_locked_rows_declares_them_to_the_check_of_rewards()
    {
        // Reflection gives the class that declares the method, so the test holds only for a
        // database with its own override of RemoveLockThings; one that merely inherits it is
        // passed over.
        var filtering = ContentLibrary.DatabaseTypes.Where(type =>
            type.GetMethod(nameof(Database.RemoveLockThings))!.DeclaringType == type
        );

        // Both sides are sorted because the order of declaration means nothing here. A kind
        // without a database yields null, which OfType drops. A new override therefore needs a
        // matching entry in Unlockable.All, and the other way round.
        Assert.Equal(
            filtering.Select(type => type.Name).Order(),
            Unlockable.All.Select(kind => kind.Database?.Name).OfType<string>().Order()
        );
    }

    private void Write(string name, string yaml) => WriteInto("data", name, yaml);

    private void WriteEvents(string forest, string yaml) => WriteInto("events", forest, yaml);

    /// <summary>
    /// CreateDirectory returns the folder whether or not it was there, so a test may write several
    /// files into it. Writing a name again replaces its text, and “.yaml” is added here, so callers
    /// leave it out.
    /// </summary>
    private void WriteInto(string folder, string name, string yaml) =>
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(Content, folder)).FullName, $"{name}.yaml"),
            yaml
        );

    /// <summary>What the check reports of the content, which it must find at fault.</summary>
    private string Faults()
    {
        var output = new StringWriter();
        // An exit code of 1 is required before the text is returned, so a test that looks for the
        // absence of a message cannot pass on a check that found nothing at all.
        Assert.Equal(1, CheckCommand.Run(Content, output));
        return output.ToString();
    }
}
