/*
 * Tests the search for stories told twice, at three levels: RetellingCheck compares the wording of
 * trees, RetoldPremises their openings, and RetoldEndings their outcomes. Most tests parse small
 * forests with Grove.Read and compare the pairs found; two write a content folder to a temporary
 * directory, run CheckCommand over it and read its output. In the expected pairs Tree is the one
 * that comes later in the list and Other the one it repeats. Trees linked as stages of one arc may
 * repeat each other, and several cases turn on that exception.
 */
using BrelmotGame.Events.Checks;
using BrelmotTools.Checks;

namespace BrelmotTests.Gameplay.Events;

public sealed class RetellingCheckTests : IDisposable
{
    /// <summary>
    /// Holds only the keys below a Guid line, indented to match, and ends with a newline so that
    /// another list item can follow directly.
    /// </summary>
    private const string Well =
        "  Title: 淘井 | The Well\n"
        + "  Content: 巷里的公井发了浑，十二户人家围着井口，都说该淘，都往后站。 | The well is cloudy.\n";

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case has a directory
    /// of its own.
    /// </summary>
    private readonly DirectoryInfo m_Checkout = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The delete must be recursive, because the tests leave a content folder with a file in it and
    /// a plain delete fails on a directory that is not empty.
    /// </summary>
    public void Dispose() => m_Checkout.Delete(recursive: true);

    /// <summary>
    /// Both trees have the same title in every row, so the title alone does not decide. The second
    /// row keeps the opening clauses and changes the end, and is still named; the third tells the
    /// same event in other words and is not.
    /// </summary>
    [Theory]
    [InlineData("巷里的公井发了浑，十二户人家围着井口，都说该淘，都往后站。", true)]
    [InlineData("巷里的公井发了浑，十二户人家围着井口，谁也不肯先下去。", true)]
    [InlineData("井水发了浑，街坊围着井口商量，说来说去，谁也不肯先下去。", false)]
    [InlineData("端午划龙舟，船上缺个鼓手，众人都看着我。", false)]
    public void Two_trees_that_share_most_of_their_words_are_named_together(string retold, bool named)
    {
        var trees = Grove.Read($"- Guid: a\n{Well}- Guid: b\n  Title: 淘井 | The Well\n  Content: {retold} | x\n");

        Assert.Equal(named, RetellingCheck.Retellings(trees).Any(pair => pair is { Tree.Guid: "b", Other.Guid: "a" }));
    }

    [Fact]
    public void The_check_points_at_both_trees()
    {
        var events = Directory.CreateDirectory(Path.Combine(m_Checkout.FullName, "content", "events"));
        File.WriteAllText(Path.Combine(events.FullName, "Teahouse.yaml"), $"- Guid: a\n{Well}\n- Guid: b\n{Well}");
        var output = new StringWriter();

        CheckCommand.Run(Path.Combine(m_Checkout.FullName, "content"), output);

        Assert.Contains(
            "content/events/Teahouse.yaml:5: tells the story of a again (content/events/Teahouse.yaml:1)",
            output.ToString()
        );
    }

    /// <summary>A thread's later stage is told once, and met either as a follow-up of the stage before or drawn.</summary>
    [Fact]
    public void A_tree_that_brings_a_later_stage_as_its_follow_up_does_not_retell_it()
    {
        // The YAML aliases make the follow-up's title and content identical to those of the tree
        // named later, so wording alone would match them. What sets the pair apart is the arc:
        // lending the rope sets the tag that the later tree requires and also brings the
        // follow-up.
        var events = Directory.CreateDirectory(Path.Combine(m_Checkout.FullName, "content", "events"));
        File.WriteAllText(
            Path.Combine(events.FullName, "Teahouse.yaml"),
            """
            - Guid: later
              Conditions: [tag rope]
              Title: &well-title 淘井 | The Well
              Content: &well-content 巷里的公井发了浑，十二户人家围着井口，都说该淘，都往后站。 | The well is cloudy.
            - Guid: first
              Title: 井绳 | The Rope
              Content: 我在集上买了一根新井绳，说好了哪天淘井就借给街坊。 | A new rope.
              Children:
                - Title: 借出去 | Lend it
                  Story: 井绳借了出去。 | I lent it.
                  Results: [tag rope]
                  Children:
                    - { Title: *well-title, After: [0, 4], Content: *well-content }
            """
        );
        var output = new StringWriter();

        CheckCommand.Run(Path.Combine(m_Checkout.FullName, "content"), output);

        Assert.DoesNotContain("tells the story", output.ToString());
    }

    [Fact]
    public void Two_openings_with_the_same_props_are_one_premise_though_worded_apart()
    {
        // Brother and father share props, such as the swollen half face, the string of teeth and
        // the pepper water, but hardly a phrase. The later stage requires the tag that one of the
        // brother's options sets, which excuses it beside him only. The tree named chance also
        // offers choices and mentions the market, yet one such common word does not make a pair.
        var trees = Grove.Read(
            """
            - Guid: brother
              Title: 牙疼 | Toothache
              Content: 哥哥半边脸肿了。集上有个拔牙的，摊前挂着一串牙。 | x
              Children:
                - Title: 押他去拔牙 | x
                  Story: 我押着他去了。 | x
                  Results: [tag pulled]
                - Title: 熬花椒水 | x
                  Story: 我熬了一碗。 | x
            - Guid: father
              Title: 牙疼 | Toothache
              Content: 爹疼得半边脸肿着，不肯去找街口拔牙的，嫌那一串牙吓人。 | x
              Children:
                - Title: 熬一碗花椒水 | x
                  Story: 我给他熬了。 | x
                - Title: 由他疼 | x
                  Story: 他疼了一夜。 | x
            - Guid: later-stage
              Conditions: [tag pulled]
              Title: 牙疼 | Toothache
              Content: 那年拔牙的又来了集上，摊前的一串牙长了一截，哥哥半边脸又肿了。 | x
              Children:
                - Title: 熬花椒水 | x
                  Story: 我又熬了一碗。 | x
                - Title: 请郎中 | x
                  Story: 郎中来了。 | x
            - Guid: chance
              Title: 赶集 | Market Day
              Content: 我在集上买了一双鞋，走回家时天黑了。 | x
              Children:
                - Title: 穿上 | x
                  Story: 我穿上了。 | x
                - Title: 收起来 | x
                  Story: 我收起来了。 | x
            - Guid: news
              Title: 牙疼 | Toothache
              Content: 集上来了个拔牙的，摊前挂着一串牙，半边脸肿的人都去找他，熬花椒水的少了。 | x
            - Guid: study
              Title: 读书 | Study
              Content: 我读了一夜的书，灯油点完了。 | x
            - Guid: fair
              Title: 庙会 | The Fair
              Content: 我去了庙会，人多得走不动。 | x
            - Guid: rain
              Title: 下雨 | Rain
              Content: 雨下了三天，我在家里补了一双鞋。 | x
            - Guid: kite
              Title: 风筝 | Kite
              Content: 我的风筝挂在了树上，我爬上去取了下来。 | x
            """
        );

        // Each pair is flattened to "tree~other", so the assertion checks the direction and order
        // of the pairs as well as which trees are named.
        var named = RetoldPremises.Find(trees).Select(pair => $"{pair.Tree.Guid}~{pair.Other.Guid}").ToList();

        // The later stage of the brother's arc may name his props again; beside the father's tree it is a retelling.
        // A tree that asks no choice is news, whatever it names.
        Assert.Equal(["father~brother", "later-stage~father"], named);
    }

    [Fact]
    public void Two_outcomes_that_end_on_one_joke_are_named_together_unless_one_arc_tells_them()
    {
        // The joke is doing the sums three times and getting three numbers. The next-year tree
        // requires the tag set by the shop's first option, so that pair is excused. The last tree
        // also keeps accounts, but does the sum once and gets it right: the subject is shared, the
        // joke is not, and it must stay unnamed.
        var trees = Grove.Read(
            """
            - Guid: shop
              Title: 对账 | Accounts
              Content: 掌柜的账对不上，叫我帮忙。 | x
              Children:
                - Title: 帮他算 | x
                  Story: 我和掌柜把账算了三遍，得了三个数，挑了最顺眼的一个。 | x
                  Results: [tag accounts]
                - Title: 不管 | x
                  Story: 我回家睡了。 | x
            - Guid: prison
              Title: 工钱 | Wages
              Content: 老狱卒说县里欠他工钱。 | x
              Children:
                - Title: 替他算 | x
                  Story: 我算了三遍，得了三个数，一个比一个离谱。他笑着收起了纸。 | x
            - Guid: next-year
              Conditions: [tag accounts]
              Title: 又对账 | Accounts Again
              Content: 掌柜又来了，说去年我们算了三遍，得了三个数。 | x
              Children:
                - Title: 再算 | x
                  Story: 这回我们算了三遍，得了三个数，他把算盘送了我。 | x
            - Guid: sums-right
              Title: 记账 | Bookkeeping
              Content: 铺子里记账的病了。 | x
              Children:
                - Title: 替他记 | x
                  Story: 我算了一遍，钱数都对上了。 | x
            """
        );

        var named = RetoldEndings.Find(trees).Select(pair => $"{pair.Tree.Guid}~{pair.Other.Guid}").ToList();

        // The prison tells the joke in its first sentence, the shop in its last. The next stage of the shop's arc may
        // tell it again; beside the prison's it is a retelling.
        Assert.Equal(["prison~shop", "next-year~prison"], named);
    }

    [Fact]
    public void Two_trees_of_one_title_are_one_premise_in_one_forest()
    {
        // Both trees need options to be compared at all, since a tree that asks no choice counts
        // as news. The same block is appended to each of them.
        const string Choice =
            "  Children: [{ Title: 去 | x, Story: 去了。 | x }, { Title: 不去 | x, Story: 没去。 | x }]\n";
        const string Combing = "  Title: 梳头 | Combing\n  Content: 娘的胳膊抬不起来了。 | x\n" + Choice;
        const string Hair = "  Title: 梳头 | Combing\n  Content: 姐姐有了第一根白头发。 | x\n" + Choice;
        // Grove.Read takes the forest's name, so two reads are joined to get trees of different
        // forests into one list. The third shares its title and choices with the first two but
        // comes from SisterEvent and opens differently, so only b is paired with a.
        var trees = Grove
            .Read($"- Guid: a\n{Combing}- Guid: b\n{Combing}", "ParentsThings")
            .Concat(Grove.Read($"- Guid: c\n{Hair}", "SisterEvent"))
            .ToList();

        var named = RetoldPremises.Find(trees).Select(pair => $"{pair.Tree.Guid}~{pair.Other.Guid}").ToList();

        Assert.Equal(["b~a"], named);
    }
}
