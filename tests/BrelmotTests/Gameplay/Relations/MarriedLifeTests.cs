/*
 * Plays through marriage and what surrounds it: divorce, the shared chest, children, concubines,
 * mistresses, engagements and suitors. Most tests build a household with TestGame, set the few
 * values a rule depends on, go through Press to the person's buttons, and then check both the
 * people and the property. Where chance decides, a bounded loop repeats the attempt, and the
 * closing assertions fail if it never succeeds. Life.Instance and Dialog.Queue are shared state,
 * which is why Press starts by dropping old dialogs.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Parting;
using BrelmotTests.Gameplay.Careers;
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotTests.Gameplay.Relations;

public sealed class MarriedLifeTests
{
    /// <summary>
    /// Drops waiting dialogs before the visit, so that the buttons, tapped in the given order, are
    /// looked for on the person's panel and not on a notice left by an earlier step.
    /// </summary>
    private static void Press(TestGame game, Person person, params string[] buttons)
    {
        game.DropDialogs();
        game.Visit(person);
        game.Tap(buttons);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: two years are too few even with one child, three
    /// years are enough with one child, and a second child prevents the divorce again.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 1, true)]
    public void A_letter_of_divorce_needs_three_years_and_no_son(int years, int children, bool parts)
    {
        using var game = TestGame.Adult();
        var wife = game.FoundHousehold([.. Enumerable.Repeat(1, children)]);
        wife.MarryAge = years;

        Press(game, wife, "写休书", "确定");

        Assert.Equal(parts, game.Player.Lover is null);
        Assert.Equal(parts ? Stranger : Wife, wife.Appellation);
    }

    [Fact]
    public void A_wife_who_divorces_keeps_the_larger_half_of_the_chest_and_her_little_daughter()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var husband = game.FoundHousehold(3);
        // Odd amounts make the rounding visible: 7 in money leaves her 4, and 5 houses leave her
        // 3, so the spare unit of each goes to the wife.
        var chest = game.GiveChest(7);
        chest.AssetData.AddRange(Enumerable.Range(0, 5).Select(_ => game.GiveMansion()));
        (husband.Relationship.Value, Life.Instance.DivorceNumber) = (0, 2);

        Press(game, husband, "请求和离", "和离");
        game.CloseNotices();

        Assert.True(game.Sees("未满六岁"));
        Assert.Equal((4, 3), (chest.Money, chest.AssetData.Count));
        // The chest is split in place: she keeps the very same object, while the husband is left
        // with none.
        Assert.Equal((chest, null, null), (game.Player.CashBox, husband.CashBox, game.Player.Lover));
        Assert.Single(game.Player.Children);
    }

    [Fact]
    public void A_persuaded_child_is_single_again_and_an_abandoned_one_is_a_stranger()
    {
        using var game = TestGame.Adult(age: 50, options: new() { R18 = true });
        var daughter = game.FoundHousehold(24).Children[0];
        // The couple is joined by hand, each m_Lover holding the other's id. Both directions are
        // needed because the test checks that both are cleared.
        var husband = game.Meet(DaughterInLaw, Gender.Male, 25);
        (daughter.m_Lover, husband.m_Lover, daughter.Relationship.Value) = (husband.Id, daughter.Id, 100);

        Press(game, daughter, "劝离", "确定");
        Assert.Equal(
            (null, null, Stranger, DaughterOfWife),
            (daughter.Lover, husband.Lover, husband.Appellation, daughter.Appellation)
        );

        // Relies on the step before: the daughter is still DaughterOfWife after her separation, so
        // she can still be abandoned.
        Press(game, daughter, "抛弃", "确定");
        Assert.Empty(game.Player.Children);
        Assert.True(Life.Instance.IsAbandon);
    }

    [Fact]
    public void A_husband_founds_the_chest_and_thaws_it_with_exactly_what_he_types()
    {
        // Sums of sixteen digits would lose their last digits if they passed through a float
        // anywhere between the typed text and the chest.
        using var game = TestGame.Adult(money: 9_000_000_000_000_001);
        var wife = game.FoundHousehold();
        Press(game, wife, "设立钱柜", "确定");
        // Founding the chest may have put money in it, so it is emptied and frozen by hand; what
        // it holds afterwards is then exactly the deposit, which also has to thaw it.
        var chest = wife.CashBox!;
        (chest.Money, chest.IsFrozen) = (0, true);

        game.Tap("钱柜", "掏腰包", "0");
        game.Type("1234567890123457");
        game.Tap("确定");

        Assert.Equal((1_234_567_890_123_457, false), (chest.Money, chest.IsFrozen));
    }

    [Fact]
    public void A_house_that_the_husband_buys_goes_into_the_chest_at_his_cost()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var husband = game.FoundHousehold();
        var chest = game.GiveChest(0);
        husband.Employ(CareerSetUp.Farmer, salary: 10_000_000);
        (husband.Relationship.Value, husband.Money.Value) = (100, 0);

        // A request may come to nothing, and it is limited by the year, so the key is reopened
        // before each of up to 20 tries. The loop stops at the first house, which keeps
        // Assert.Single valid.
        for (var tries = 0; tries < 20 && chest.AssetData.Count == 0; tries++)
        {
            Life.Instance.YearData.Reopen(YearKeys.AskHusbandForAsset);
            Press(game, husband, "要求丈夫", "购买资产", "买房");
        }

        // The husband started at 0, so a balance of minus the price shows that he paid all of it,
        // even into debt.
        Assert.Equal(-Assert.Single(chest.AssetData).Price, husband.Money.Value);
    }

    [Fact]
    public void A_child_needs_a_house_and_two_adults()
    {
        using var game = TestGame.Adult(options: new() { R18 = true });
        var wife = game.FoundHousehold();
        // Setting both partners to 100 takes chance out of the result, leaving the missing house
        // as the reason for the first refusal.
        wife.PregnancyProbability = game.Player.PregnancyProbability = 100;
        Press(game, wife, "生孩子");
        Assert.True(game.Sees("屋舍不足"));

        game.GiveMansion();
        Press(game, wife, "生孩子");
        Assert.Equal(1, wife.PregnantYear);
        Assert.True(game.Sees("家庭新成员"));

        game.DropDialogs();
        // Calls the rule directly, past the buttons, to show that HaveABaby itself turns away
        // anyone aged 17: no dialog appears and no pregnancy starts. The queue must be emptied
        // first for that check to mean anything.
        var minor = game.Meet(Friend, Gender.Female, 17);
        RelationshipInteractionPanel.HaveABaby(minor, active: true, isUpPro: true, isHusbandActive: false);
        RelationshipInteractionPanel.HaveABaby(
            game.Meet(Friend, Gender.Male, 17),
            active: true,
            isUpPro: false,
            isHusbandActive: false
        );
        Assert.Empty(Dialog.Queue);
        Assert.Equal(0, minor.PregnantYear);
    }

    [Fact]
    public void A_raised_concubine_changes_places_with_the_wife_and_keeps_the_chest()
    {
        using var game = TestGame.Adult();
        var wife = game.FoundHousehold();
        var chest = game.GiveChest(100);
        var concubine = game.Meet(Concubine, Gender.Female, 25);
        concubine.Looks.Value = 100;

        Press(game, concubine, "扶正");
        game.CloseNotices();

        // The chest changes owner together with the marriage, and the former wife takes the
        // concubine's place in the list.
        Assert.Equal((concubine, concubine), (game.Player.Lover, chest.GetPerson));
        Assert.Equal([wife], game.Player.Concubine);
        Assert.True(game.Sees("写休书"));
    }

    [Theory]
    [InlineData("dismissed")]
    [InlineData("dead")]
    [InlineData("moved")]
    public void A_mistress_takes_only_a_spare_house_and_gives_it_back(string fate)
    {
        using var game = TestGame.Adult();
        var mistress = game.Meet(Mistress, Gender.Female, 25);
        var house = game.GiveMansion();
        // A mistress cannot be given the only house, so a refusal is expected until the second one
        // exists.
        Assert.NotNull(Lodging.Refusal(mistress, house));
        // A name of its own keeps the later tap on house.Name from meaning this second house.
        game.GiveMansion().Name = "别院";
        Press(game, mistress, "安置", "自家屋宅", "确定安置", house.Name, "安置");
        Assert.Equal(mistress, house.LivePeople);

        if (fate == "dismissed")
            Press(game, mistress, "遣散", "确定");
        else if (fate == "moved")
            Press(game, mistress, "安置", "确定安置", "地字号厢房", "确定");
        else
            mistress.Dead("风寒");

        // Whichever way she leaves, the house must be free again; only the move to the inn leaves
        // a price, 300,000, on her.
        Assert.Equal(Person.NoId, house.LivePeopleId);
        Assert.Equal(fate == "moved" ? 300_000 : 0, mistress.PlaceSomeInInnPrice);
    }

    [Fact]
    public void A_neglected_mistress_leaves_a_letter_and_the_house()
    {
        using var game = TestGame.Adult();
        var mistress = game.Meet(Mistress, Gender.Female, 25, relationship: 0);
        var house = game.GiveMansion();
        Lodging.MoveInto(mistress, house);
        // With fondness at 0 and this count already at 2, a single NextYear on her is enough to
        // make her go.
        mistress.HeartBreakCount = 2;

        mistress.NextYear();

        Assert.Contains(Dialog.Queue, dialog => dialog.Title == "勿念");
        Assert.Equal((Stranger, Person.NoId), (mistress.Appellation, house.LivePeopleId));
    }

    [Fact]
    public void Only_a_fair_match_can_be_talked_out_of_an_engagement()
    {
        using var game = TestGame.Adult();
        var fiancée = game.Meet(Fiancée, Gender.Female, 22);
        // One point above the player's score brings the chance of release down to almost nothing,
        // while equal scores leave a real one, which the loop below tries up to 60 times. No year
        // key is reopened, as this request can be repeated within a year.
        fiancée.MatchmakerScore = game.Player.MatchmakerScore + 1;
        Assert.True(Partings.ReleaseChance(fiancée) < 0.001);

        fiancée.MatchmakerScore = game.Player.MatchmakerScore;
        for (var tries = 0; tries < 60 && game.Player.HasFiancée; tries++)
            Press(game, fiancée, "解除婚约", "确定");

        Assert.Equal((Person.NoId, Stranger), (game.Player.m_Lover, fiancée.Appellation));
    }

    [Fact]
    public void A_womans_elders_present_suitors_and_she_can_come_back_from_them()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 20);
        // The mother does not find suitors every time, so her yearly request is reopened until the
        // proposal dialog shows.
        for (var tries = 0; tries < 20 && !game.Sees("谈婚论嫁"); tries++)
        {
            Life.Instance.YearData.Reopen(YearKeys.ArrangeMarriageForMe);
            Press(game, game.Player.Mother!, "为我择婿");
        }

        game.Tap("确定");
        var suitors = PanelControl.Registered<MarryWifePanel>()!;
        Assert.True(suitors.IsOpen);
        // Leaving without a choice must lead back to the main screen, recognised by its button for
        // the next year.
        suitors.Return();
        game.Settle();

        Assert.True(game.Sees("下一年"));
    }
}
