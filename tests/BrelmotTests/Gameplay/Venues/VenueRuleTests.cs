/*
 * Tests money, mood, dice and visits at the level of the rules, where a call's return value, the
 * player's state and the recorded notices are the whole outcome. Where a refusal matters, a
 * NoticeLog replaces the door through which notices pass and records them before passing them on.
 * It has to be installed after the game is started and before the rule is called.
 */
using BrelmotGame.Events;
using BrelmotGame.Events.History;
using BrelmotGame.Foundation;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.Inn;
using BrelmotGame.Venues.PleasureHouse;
using static BrelmotFramework.Localization.Texts;

namespace BrelmotTests.Gameplay.Venues;

/// <summary>The venues' rules, called as a screen calls them, with no screen open.</summary>
public sealed class VenueRuleTests
{
    private static Whorehouse House => DataBase.GetDatabase<WhorehouseDatabase>().Whorehouses[0];

    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void A_cup_is_paid_and_lifts_the_mood_or_the_drinker_is_turned_out(long copper, bool drunk)
    {
        using var game = TestGame.Adult(copper);
        var log = NoticeLog.Install();
        var mood = game.Player.Mood.Value;

        Drinking.Drink(Drinking.Tea, 200);

        Assert.Equal(drunk ? 0 : copper, game.Player.Money.Value);
        // A paid cup empties the purse and lifts the mood by 3 to 5. One coin short, nothing
        // changes, and the drink's own message is the single shortfall recorded.
        if (drunk)
            Assert.InRange(game.Player.Mood.Value - mood, 3, 5);
        else
            Assert.Equal((mood, T(Drinking.Tea.Unpaid)), (game.Player.Mood.Value, log.Shortfalls.Single().Text));
    }

    [Fact]
    public void The_waiter_names_three_drinks_at_the_players_price()
    {
        using var game = TestGame.Adult();

        var menu = Drinking.Menu(Drinking.Wine);

        Assert.Equal(Innkeeper.Suggestions, menu.Count);
        Assert.All(menu, drink => Assert.True(drink.Price > 0));
    }

    /// <summary>
    /// 4, 5 and 6 make 15, which wins the stake on Big and loses it on Small. A right guess of
    /// Triple pays 33 times the stake, so 100 brings 3,300.
    /// </summary>
    [Theory]
    [InlineData(DiceGuess.Big, 4, 5, 6, 100)]
    [InlineData(DiceGuess.Small, 4, 5, 6, -100)]
    [InlineData(DiceGuess.Triple, 2, 2, 2, 3_300)]
    public void A_settled_throw_pays_or_takes_the_stake(DiceGuess guess, int first, int second, int third, long change)
    {
        var roll = new DiceRoll(first, second, third);

        Assert.Equal(change, roll.Payout(guess, stake: 100));
    }

    [Fact]
    public void Settling_a_throw_moves_the_purse_by_its_payout()
    {
        using var game = TestGame.Adult(money: 1_000);

        var roll = DiceRoll.Settle(DiceGuess.Big, 100);

        // The dice are random, so the expected sum is worked out from the roll that came back. A
        // win gives 1,100 and a loss 900.
        Assert.Equal(1_000 + roll.Payout(DiceGuess.Big, 100), game.Player.Money.Value);
    }

    [Fact]
    public void The_doormen_turn_away_the_poor_and_a_board_is_paid_before_it_turns()
    {
        using var game = TestGame.Adult(money: Quarter.LeastPurse - 1);
        var log = NoticeLog.Install();

        Assert.False(Quarter.LetsIn());
        // Exactly one board's price: the first turn empties the purse, and the second finds
        // nothing to pay with and returns null.
        game.Player.Money.Value = HousePrices.Flip(isSellBody: false);
        var courtesan = Quarter.Flip(House, "柳枝", isSellBody: false);

        // Single has to be read before the second board is tried, as that refusal might add a
        // shortfall of its own.
        Assert.Equal(("瓦舍", 0), (log.Shortfalls.Single().Title, game.Player.Money.Value));
        Assert.NotNull(courtesan);
        Assert.Null(Quarter.Flip(House, "木槿", isSellBody: false));
    }

    [Fact]
    public void A_visit_runs_up_a_bill_on_credit_and_exposure_costs_the_disguise_and_virtue()
    {
        using var game = TestGame.Adult(money: 100);
        var courtesan = CourtesanGenerator.GenerateWhore(House, "柳枝", false);
        var visit = new CourtesanVisit(courtesan, House, new Disguise(3, 5));
        var virtue = game.Player.Virtue.Value;

        // The first sum fits into the purse of 100 and the second does not. The bill still reaches
        // 150, and the purse ends at -50.
        visit.Spend(80);
        visit.Spend(70);
        var fall = visit.WearDisguise();
        visit.Expose();

        Assert.Equal((150, -50L), (visit.Bill, game.Player.Money.Value));
        Assert.InRange(fall, 1, 3);
        // Exposure clears the whole disguise, whatever the wear just before has left of it.
        Assert.Equal(default, visit.Disguise);
        Assert.Equal(virtue - CourtesanVisit.ExposureShame, game.Player.Virtue.Value);
    }

    [Fact]
    public void A_guest_talked_to_twice_running_is_tired_and_the_first_chat_of_a_year_teaches()
    {
        using var game = TestGame.Adult();
        var rows = DataBase.GetDatabase<InnDatabase>().InnMen;
        var (first, second) = (InnManData.Of(rows[0]), InnManData.Of(rows[1]));

        // The order matters: the same guest twice running, then another. Only an immediate repeat
        // is tiring, so the third chat is free of it.
        Lobby.Chat(first);
        Lobby.Chat(first);
        Lobby.Chat(second);

        // This counts on one line of history per chat, so that the last three match the chats in
        // order.
        var lines = HistoryRecord.Lines.TakeLast(3).ToList();
        Assert.Contains("相谈甚欢", lines[0]);
        Assert.Contains("乏了", lines[1]);
        Assert.DoesNotContain("乏了", lines[2]);
    }

    [Fact]
    public void A_round_at_the_targets_is_paid_once_for_each_of_the_years_two_keys()
    {
        // The purse covers two rounds. The repeated key in the middle must be refused without
        // payment, or the second key could not be paid for.
        using var game = TestGame.Adult(money: 2 * TargetPractice.Fee);

        Assert.True(TargetPractice.Begin(YearKeys.MartialArtsMuseum));
        Assert.False(TargetPractice.Begin(YearKeys.MartialArtsMuseum));
        Assert.True(TargetPractice.Begin(YearKeys.MartialArtsMuseumSeeAds));

        Assert.Equal(0, game.Player.Money.Value);
        Assert.False(TargetPractice.CanPay());
    }
}
