/*
 * Plays event trees in a running game and checks what the player is shown and what changes. Each
 * test first makes a TestGame and disposes of it at the end, because the dialogs, history lines
 * and current life are read through statics such as Dialog.Queue, HistoryRecord.Lines and
 * Life.Instance. Content then goes in through Grove.Play, which gives the dialog or null, or
 * through Grove.Plant, after which the timeline is asked to draw from a forest. The tests go on by
 * choosing options or passing years, and finish by reading the player, the queue or the history.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Events.Timeline;

namespace BrelmotTests.Gameplay.Events;

public sealed class TreeWalkTests
{
    /// <summary>
    /// The underscore is the mark. 上船_付钱 is shown whole on the option, but the dialog it leads to
    /// is titled 上船, so two options can share a dialog title and still be told apart.
    /// </summary>
    [Fact]
    public void An_option_is_labelled_with_its_whole_title_and_its_dialog_with_the_part_before_the_mark()
    {
        using var game = TestGame.Adult();
        var dialog = Grove.Play(
            """
            - Guid: a
              Title: 渡口_夜
              Content: 船家还在等
              Children:
                - { Title: 上船_付钱, Content: 橹声摇远了 }
                - { Title: 回去 }
            """
        )!;

        Assert.Equal("渡口", dialog.Title);
        Assert.Equal(["上船_付钱", "回去"], dialog.Labels());
        dialog.Choose("上船_付钱");
        Assert.Equal("上船", Dialog.Queue.Last().Title);
    }

    /// <summary>
    /// The variable x must stay one person from the first text to the friends list. Were x drawn
    /// again for the result, the name or the avatar would differ from those on screen.
    /// </summary>
    [Fact]
    public void Befriending_a_stranger_keeps_the_very_person_who_was_shown()
    {
        using var game = TestGame.Adult();
        var dialog = Grove.Play(
            """
            - Guid: a
              Title: 相逢
              Data: { x: woman 20..30 }
              Avatar: x
              Content: "{x}，{x.he}"
              Children:
                - { Title: 结交, Story: "我认识了{x}", Results: [befriend x 30] }
                - { Title: 走开 }
            """
        )!;
        game.Settle();

        game.Tap("结交");

        // The new friend is the last in the list. Assert.Same then asks for the same avatar
        // object, so a lookalike would not pass.
        var friend = game.Player.Friends[^1];
        Assert.Equal($"{friend.Name}，她", dialog.Texts.Single());
        Assert.Same(friend.Avatar, dialog.Content.OfType<AvatarPart>().Single().Avatar);
        Assert.Equal((Appellation.Friend, 30), (friend.Appellation, friend.Relationship.Value));
        Assert.Equal($"我认识了{friend.Name}", HistoryRecord.Lines[^1]);
        Assert.Equal(["确定"], Dialog.Current!.Labels());
    }

    [Fact]
    public void A_surname_fills_an_English_sentence_with_no_space_of_its_own()
    {
        using var game = TestGame.Adult(options: new() { Language = Language.English });
        var dialog = Grove.Play(
            """
            - Guid: a
              Title: 镖头 | The Chief Guard
              Data: { x: man 30..50 }
              Content: "镖头{x.LastName}叫停了车。 | The chief guard, {x.LastName}, halts the carts."
            """
        )!;

        // The pattern allows one capitalised word between the two commas, so a space brought along
        // by the surname would fail the match.
        Assert.Matches(@"^The chief guard, [A-Z][a-z']+, halts the carts\.$", dialog.Texts.Single());
    }

    [Fact]
    public void Options_are_offered_only_with_a_possible_outcome_that_the_player_can_pay_for()
    {
        using var game = TestGame.Adult(money: 100);

        var dialog = Grove.Play(
            """
            - Guid: a
              Title: a
              Content: a
              Children:
                - { Title: A, If: [Age < 5], Results: [Money +1] }
                - { Results: [Money +2] }
                - { Title: B, Results: [Money -50..100] }
                - { Title: C, Results: [Money -50..101] }
                - { Title: D, If: [Child here], Content: "{Child}" }
            """
        )!;

        // An entry without a title is a further outcome of the option above it. A's first outcome
        // needs Age < 5, so the second is taken and 100 becomes 102. Money -50..100 means a loss
        // of 50 to 100, and the worst case must be affordable: B can cost 100 and stays, C can
        // cost 101 and goes. D has no child to meet its condition.
        Assert.Equal(["A", "B"], dialog.Labels());
        dialog.Choose("A");
        Assert.Equal(102, game.Player.Money.Value);
    }

    /// <summary>
    /// An option whose words tell of a payment made further on is offered only to a player who can make it; else the
    /// poor would read of money paid and then find every way on dropped.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { "确定" })]
    [InlineData(101, new[] { "再资助他", "走开" })]
    [InlineData(1500, new[] { "入伙", "再资助他", "走开" })]
    public void An_option_whose_every_way_on_costs_money_is_offered_only_to_one_who_can_pay(int money, string[] offered)
    {
        using var game = TestGame.Adult(money: money);

        // The sums decide the rows. 入伙 has a way on that costs 5000 - 3500 = 1500 net, so 1500 is
        // enough although 5000 is never in hand. 再资助他 opens at 101, the cheapest way on from its
        // second outcome; at 100 both of its outcomes are closed.
        var dialog = Grove.Play(
            """
            - Guid: a
              Title: a
              Content: a
              Children:
                - Title: 入伙
                  Content: 我出了五两
                  Children:
                    - { Title: 不兑, Results: [Money -5000] }
                    - { Title: 兑糖色, Results: [Money -5000, Money +3500] }
                - { Title: 再资助他, Results: [Money -2000] }
                - Content: 他又落了榜
                  Children:
                    - { Title: 再出盘缠, Results: [Money -150] }
                    - { Title: 荐他做西席, Results: [Money -101] }
                - { Title: 走开, History: 我走开了 }
            """
        )!;

        // At 100 only 走开 is left, and an option standing alone like this is shown as 确定. Choosing
        // it must still write its History and leave the money untouched.
        Assert.Equal(offered, dialog.Labels());
        if (offered is not ["确定"])
            return;
        dialog.Choose("确定");
        Assert.Equal((money, "我走开了"), (game.Player.Money.Value, HistoryRecord.Lines[^1]));
    }

    [Fact]
    public void Follow_ups_of_one_year_each_come_inside_their_window_and_keep_their_own_person()
    {
        using var game = TestGame.Adult();
        const string Tree = """
            - Guid: a
              Title: a
              Data: { x: man 20..30 }
              Content: "{x}"
              Children:
                - { Title: b, After: [1, 9], History: "又见{x}" }
            """;
        // The same tree is played twice, so two follow-ups wait at once, each with its own
        // stranger.
        string[] names = [Grove.Play(Tree)!.Texts.Single(), Grove.Play(Tree)!.Texts.Single()];
        game.DropDialogs();

        // Neither follow-up may have come after one year, and both must have come after 1 + 7 = 8,
        // so they fall between the bounds of [1, 9] and not on them.
        game.PassYears(1);
        Assert.Empty(Reunions());
        game.PassYears(7);
        Assert.Equal(names.Select(name => $"又见{name}"), Reunions());

        // The history is read afresh at each call, so the two checks see the lines as they stand
        // at that moment.
        static IEnumerable<string> Reunions() => HistoryRecord.Lines.Where(line => line.StartsWith("又见"));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_follow_up_is_dropped_with_its_person_or_its_life(bool friendDies, bool anotherLife, bool comes)
    {
        using var game = TestGame.Adult();
        // The chance of 100 makes the follow-up certain once it is looked at, so a missing tag can
        // only come from the death or the new life.
        Grove.Play(
            """
            - Guid: a
              Title: a
              Data: { x: man 20..20 }
              Results: [befriend x 90]
              Children: [{ Title: b, Until: [chance 100], History: "{x}", Results: [tag came] }]
            """
        );
        if (friendDies)
            game.Player.Friends[^1].LifeStatus = LifeStatus.Death;
        if (anotherLife)
            game.NewLife();

        game.PassYears(3);

        Assert.Equal(comes, Life.Instance.Tags.Contains("came"));
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void Adult_forests_are_closed_to_the_young(int age, bool shows)
    {
        using var game = TestGame.Adult(age: age);
        Grove.Plant("- { Guid: a, Title: a, Content: a }", "Whorehouse");

        EventTimeline.MustRandomForEvent("Whorehouse");

        // The queue is read before RandomForEvent is called, as a tuple is evaluated from left to
        // right. A dialog from that second draw therefore cannot hide a failure of the first.
        Assert.Equal((shows, shows), (Dialog.Queue.Any(), EventTimeline.RandomForEvent("Whorehouse")));
    }

    [Fact]
    public void A_visit_meets_every_tree_that_holds_before_it_meets_one_again()
    {
        using var game = TestGame.Adult();
        // Tree d can never hold, so it must not keep the round from ending once a, b and c have
        // been met.
        Grove.Plant(
            "[{ Guid: a, Title: a, Results: [tag a] }, { Guid: b, Title: b, Results: [tag b] },"
                + " { Guid: c, Title: c, Results: [tag c] }, { Guid: d, Title: d, Conditions: [chance 0] }]"
        );

        for (var visit = 1; visit <= 3; visit++)
        {
            // Each of the first three visits must add a new tag, whichever tree is drawn.
            EventTimeline.MustRandomForEvent("Teahouse");
            Assert.Equal(visit, Life.Instance.Tags.Distinct().Count());
        }
        EventTimeline.MustRandomForEvent("Teahouse");

        // Tags keeps duplicates, so the repeat on the fourth visit makes 4, while SeenOnVisits
        // still names each tree once. It is sorted because the order of the draw is random.
        Assert.Equal(4, Life.Instance.Tags.Count);
        Assert.Equal(["a", "b", "c"], Life.Instance.SeenOnVisits.Order());
    }

    [Fact]
    public void A_forest_with_nothing_that_holds_shows_nothing()
    {
        using var game = TestGame.Adult();

        Assert.Null(Grove.Play("- { Guid: a, Title: a, Content: a, Conditions: [chance 0] }"));
    }
}
