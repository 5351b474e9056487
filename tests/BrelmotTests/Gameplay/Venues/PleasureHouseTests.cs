/*
 * Exercises the courtesan quarter: who may enter, what things cost, how favour grows, and what
 * carries over to the next year. Most tests make or meet a courtesan, set her favour or age
 * directly, and then tap through a visit or call the price rules. The courtesans a player has met
 * are stored with the house's record in the current Life, which is where the tests look for the
 * outcome. Visits by a woman also depend on a disguise that wears down.
 */
using BrelmotEngine.Input;
using BrelmotGame.Foundation;
using BrelmotGame.Venues;
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotTests.Gameplay.Venues;

public sealed class PleasureHouseTests
{
    /// <summary>
    /// Passed by the tests whose steps exist only in a build with R18 switched on.
    /// </summary>
    private static readonly LaunchOptions s_Adult = new() { R18 = true };

    private static Whorehouse House => DataBase.GetDatabase<WhorehouseDatabase>().Whorehouses[0];
    /// <summary>
    /// Looked up anew at every use, so that it follows the Life in play. After a restart a stored
    /// list would still belong to the life before it.
    /// </summary>
    private static List<WhoreData> Met => Life.Instance.RecordOf(House).WhoreDataList;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nobody_under_eighteen_gets_in_by_any_way(bool r18)
    {
        using var game = TestGame.Adult(options: new() { R18 = r18 });
        var courtesan = CourtesanGenerator.GenerateWhore(House, "柳枝", false);
        game.Player.Age = 17;

        // Three ways in are tried in turn: an invitation through influence, the door of the house,
        // and a visit begun directly in the room. None may register the next panel, set
        // WhorePerson or touch the purse.
        game.Player.MyInfluence.GoToWhoreHouse(100);
        Assert.Null(PanelControl.Registered<WhorehousePanel>());

        game.Open<WhorehousePanel>();
        game.Tap("柳浪坊", "进入");
        Assert.Null(PanelControl.Registered<WhorehouseDetailPanel>());

        PanelControl.GetFullPanelAsync<WhorehouseRoomPanel>(room => room.BeginVisit(courtesan, House, default, 100));
        Assert.Null(Life.Instance.WhorePerson);
        Assert.Equal(1_000_000, game.Player.Money.Value);
    }

    [Fact]
    public void Courtesans_are_adults_and_a_house_has_one_chief_of_each_kind()
    {
        using var game = TestGame.Adult();

        // The two kinds alternate over 200 draws, a hundred of each, which gives the rank of chief
        // ample chance to come up twice for the same kind.
        for (var i = 0; i < 200; i++)
            CourtesanGenerator.GenerateWhore(House, $"{i}", i % 2 == 0);

        Assert.All(Met, courtesan => Assert.InRange(courtesan.Age, 18, 35));
        Assert.Equal(2, Met.Count(courtesan => courtesan.RankType == WhoreRankType.FlowerChief));
    }

    [Fact]
    public void A_double_click_turns_one_board_and_the_next_costs_more()
    {
        using var game = TestGame.Adult(money: 5_000);
        game.Tap("活动", "瓦舍", "柳浪坊", "进入");
        game.DropDialogs();
        // Read only now, so that anything spent on the way in stays out of the sum below.
        var money = game.Player.Money.Value;
        var board = game.Stage.Root.Descendants(shownOnly: true).OfType<CourtesanBoard>().First();

        // Both clicks are sent with no time between them, before the screen can react to the
        // first. The second must not turn or charge again: 500 is taken once, and the next board
        // costs 1,000.
        board.Clicked?.Invoke();
        board.Clicked?.Invoke();

        Assert.Single(Met);
        Assert.Equal((money - 500, 1_000), (game.Player.Money.Value, HousePrices.Flip(false)));
        Assert.False(game.Sees("红倌人"));
    }

    [Fact]
    public void A_double_click_on_her_card_pays_for_the_room_and_nothing_else()
    {
        using var game = TestGame.Adult(options: s_Adult);
        var courtesan = game.MeetCourtesan();
        game.Tap(CourtesanBoard.NameOf(courtesan.Person!));
        // The position is taken once, because the second click has to land on the same spot,
        // whatever the first has brought up there.
        var button = game.Reach(game.Screen.Find("就她了")!)!.Value;

        game.Stage.Input.Press(button);
        game.Stage.Input.Release();
        game.Tap(button);

        Assert.Equal(1_000_000 - courtesan.Price, game.Player.Money.Value);
    }

    [Fact]
    public void Only_she_whose_keepsake_was_taken_is_there_next_year_and_after_a_restart()
    {
        using var game = TestGame.Adult();
        var courtesan = game.MeetCourtesan();
        // She is the counterpart: no keepsake is taken from her, so she has to be missing after
        // the year has passed.
        CourtesanGenerator.GenerateWhore(House, "春桃", false);
        (courtesan.Favorability.Value, courtesan.Person!.Age) = (30, 31);
        game.Visit(courtesan);
        Assert.False(game.Sees("喝酒") || game.Sees("办梳拢") || game.Sees("带离"));

        game.Tap("听曲", "《", "是", "你观看了", "收下", "你温言收下", "Close", "Close", "Close", "Close");
        // Noted before the year turns, since the turn takes 20 off.
        var favour = courtesan.Favorability.Value;
        game.PassYears();
        Game.CenterControl.Save();
        game.Restart();

        Assert.True(favour > 30);
        // The restart loads new objects, so she is recognised by her id and not by reference.
        Assert.Equal((courtesan.PersonId, favour - 20), (Met.Single().PersonId, Met.Single().Favorability.Value));
    }

    [Fact]
    public void Ordinary_favour_stops_at_a_hundred_a_year()
    {
        using var game = TestGame.Adult();
        var courtesan = CourtesanGenerator.GenerateWhore(House, "柳枝", false);
        courtesan.ThisYearIncreaseFavorability = 80;

        // The calls run in the order written and share the year's total. From 80, a gain of 30 is
        // cut to the 20 left under the limit, the one marked true passes whole, and the last gets
        // nothing.
        int[] gains =
        [
            courtesan.IncreaseFavorability(30, false),
            courtesan.IncreaseFavorability(10, true),
            courtesan.IncreaseFavorability(5, false),
        ];

        Assert.Equal([20, 10, 0], gains);
    }

    [Fact]
    public void Prices_are_rounded_between_their_discounts()
    {
        using var game = TestGame.Adult();
        var courtesan = CourtesanGenerator.GenerateWhore(House, "柳枝", true);
        courtesan.SetRank(WhoreRankType.FlowerChief);
        courtesan.Person!.Age = 18;
        Assert.Equal(244_000, HousePrices.Release(courtesan, new() { SellBodyPrice = (0, 10_000) }));

        (courtesan.Favorability.Value, courtesan.DiscountType) = (120, 1);
        // The pair holds the price before and after her discount. The 8,000 is eight tenths of the
        // rounded 10,000; eight tenths of 12,345 would be 9,876, so rounding has to come before
        // the discount.
        Assert.Equal((10_000, 8_000), HousePrices.Service(12_345, courtesan));
        Assert.Equal(9_000, HousePrices.Night(12_345, courtesan));

        // Doubled expenses raise both figures alike, to 20,000 and again eight tenths of it.
        Life.Instance.TalentValue.HighExpensesTimes = 2;
        Assert.Equal((20_000, 16_000), HousePrices.Service(12_345, courtesan));
    }

    [Fact]
    public void A_discount_does_not_bring_back_an_offer_left_in_another_visit()
    {
        using var game = TestGame.Adult();
        var courtesan = game.MeetCourtesan();
        game.Visit(courtesan);
        // Leaves a song chosen but not paid for, which the second visit must not show again when
        // the discount refreshes the prices.
        game.Tap("听曲", "《", "Close");
        game.Visit(courtesan);

        game.Tap("节庆活动", "来吧！");
        game.WaitUntil(() => courtesan.DiscountType == 1, 60);

        // The check after this one means something only once the discount has really arrived.
        Assert.Equal(1, courtesan.DiscountType);
        Assert.False(game.Sees("原价"));
    }

    [Fact]
    public void A_woman_buys_her_disguise_on_credit()
    {
        using var game = TestGame.Adult(money: 1_500, gender: Gender.Female);

        game.Tap("活动", "瓦舍", "柳浪坊", "进入", "乔装前往");
        // From 1,500 this range puts the disguise between 1,501 and 30,000, more than she has. The
        // purse is allowed to go below zero for it.
        Assert.InRange(game.Player.Money.Value, -28_500, -1);
        game.Tap("确定");
        game.DropDialogs();

        Assert.True(game.Sees("乔装值："));
    }

    [Fact]
    public void A_woman_is_thrown_out_when_her_disguise_wears_through()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        // The disguise is all but worn out, so a single chat is enough to end it.
        var courtesan = game.MeetCourtesan(disguise: new Disguise(1, 4));
        (game.Player.Virtue.Value, courtesan.IsRefuse) = (50, true);
        game.Visit(courtesan);

        game.Tap("闲聊");
        game.PressKey(Key.Enter);
        game.Tap("好尴尬啊");

        // Being found out costs 15 points of virtue.
        Assert.Equal(35, game.Player.Virtue.Value);
        Assert.False(PanelControl.Registered<WhorehouseDetailPanel>()!.IsOpen);
        Assert.True(game.Sees("听雨轩"));
    }

    [Fact]
    public void A_night_wins_favour_and_a_released_courtesan_can_be_kept_at_the_inn()
    {
        using var game = TestGame.Adult(money: 100_000_000, options: s_Adult);
        var courtesan = game.MeetCourtesan(sellBody: true);
        var her = courtesan.Person!;
        (her.Age, her.Appellation, game.Player.Physique.Value) = (34, Appellation.Whore, 90);
        // Leaves room for 30 more points, so that the night's gain is not cut off by the maximum.
        courtesan.Favorability.Value = courtesan.Favorability.Max - 30;
        game.Visit(courtesan);

        game.Tap("拉铺", "办了", "度过了美好的一晚");
        game.DropDialogs();
        Assert.True(courtesan.ThisYearIncreaseFavorability >= 30);
        game.Tap("带离");
        // She may decline to leave, which is answered with 我知道了 before asking again. Thirty tries
        // bound the wait.
        for (var tries = 0; tries < 30 && game.Sees("我知道了"); tries++)
            game.Tap("我知道了", "带离");
        game.Tap("确定", "收为外妇", "确定");

        // Release moves her from the house's record to the player's own list as the same person
        // object, and the player's own appellation must not change with hers.
        Assert.Empty(Met);
        Assert.Equal([her], game.Player.Mistress);
        Assert.Equal(
            (Appellation.Me, Appellation.Mistress, 30_000),
            (game.Player.Appellation, her.Appellation, her.PlaceSomeInInnPrice)
        );
    }
}
