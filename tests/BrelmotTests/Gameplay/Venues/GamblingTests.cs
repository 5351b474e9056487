/*
 * Covers the gambling house: dice guessed by sum or triple, the game of calling numbers against an
 * opponent, and the size of stakes. Payouts and the opponent's choices are checked on fixed hands
 * without the screens. Whole games are played through the panels, with waits for the dice and the
 * opponent. A throw on the panels is random, so those tests read the outcome from the screen and
 * derive the expected money or report from it.
 */
using BrelmotFramework.Configuration;
using BrelmotFramework.Runtime;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Houses;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.LiarsDice;
using BrelmotGame.Venues.Stakes;

namespace BrelmotTests.Gameplay.Venues;

public sealed class GamblingTests
{
    /// <summary>
    /// Small reaches up to 10, so 1-3-6 wins and 1-4-6 with 11 loses. A triple still wins as Big by
    /// its sum of 15, and as a Triple it pays 33 times the stake.
    /// </summary>
    [Theory]
    [InlineData("555", DiceGuess.Big, 100)]
    [InlineData("555", DiceGuess.Triple, 3300)]
    [InlineData("136", DiceGuess.Small, 100)]
    [InlineData("146", DiceGuess.Small, -100)]
    [InlineData("446", DiceGuess.Triple, -100)]
    public void A_throw_pays_by_its_sum_or_for_a_triple(string dice, DiceGuess guess, long change) =>
        Assert.Equal(change, new DiceRoll(Hand(dice)[0], Hand(dice)[1], Hand(dice)[2]).Payout(guess, 100));

    [Fact]
    public void The_middle_table_plays_for_a_fifth_of_the_purse()
    {
        using var game = TestGame.Adult(money: 1_000);
        game.Open<GamblingPanel>();

        game.Tap("赌大小", "地字场", "大");
        game.Wait(3);
        game.Tap("轻触继续");

        // A fifth of 1,000 is 200, won or lost.
        Assert.Equal(game.Sees("押中大") ? 1_200 : 800, game.Player.Money.Value);
    }

    [Fact]
    public void A_party_throw_reports_once_it_is_confirmed()
    {
        using var game = TestGame.Adult();
        var reports = new List<bool>();
        Utility.Routine.Run(GamblingPanel.GuessTheDice(DiceGuess.Big, 0, BetDiceType.Party, reports.Add));
        game.Wait(3);
        game.Tap("轻触继续");
        var wasRight = game.Sees("恭喜你猜中了！");
        // The result is already on the screen, but the callback must wait until it is confirmed.
        Assert.Empty(reports);

        game.Tap("确定");

        Assert.Equal([wasRight], reports);
    }

    /// <summary>
    /// Ties go to the lower face, so 233456 opens on 2. Ones and faces not in the hand are passed
    /// over: 112222 names 2 though its ones are fewer, and 222333 does not name 4.
    /// </summary>
    [Theory]
    [InlineData("233456", 3, 4)]
    [InlineData("222333", 3, 3)]
    [InlineData("112222", 4, 5)]
    public void The_opponent_opens_on_its_scarcest_face(string hand, int least, int most)
    {
        using var game = TestGame.Adult();
        // The count is drawn anew for each opponent, so many calls are needed to meet both ends of
        // the range.
        var calls = Enumerable.Range(0, 30).Select(_ => Opponent(hand).OpeningCall()).ToList();

        Assert.All(calls, call => Assert.Equal(2, call.Face));
        Assert.Equal((least, most), (calls.Min(call => call.Count), calls.Max(call => call.Count)));
    }

    /// <summary>
    /// Doubt falls with the opponent's own support: none against four 3s when it holds four, 100
    /// against four 6s when it has none. A raise keeps the count and goes to a higher face, as from
    /// three 2s to three 4s, or keeps the face and adds one.
    /// </summary>
    [Theory]
    [InlineData("333356", 4, 3, 0, 5, 3)]
    [InlineData("144446", 3, 2, 30, 3, 4)]
    [InlineData("112345", 5, 1, 45, 6, 1)]
    [InlineData("223355", 4, 6, 100, 5, 6)]
    [InlineData("223355", 3, 2, 0, 3, 3)]
    public void The_opponent_doubts_and_raises_by_its_own_dice(
        string hand,
        int count,
        int face,
        int doubt,
        int toCount,
        int toFace
    )
    {
        Assert.Equal(doubt, Opponent(hand).Doubt(new(count, face)));
        Assert.Equal(new DiceCall(toCount, toFace), Opponent(hand).Raise(new(count, face)));
    }

    [Fact]
    public void An_absurd_call_is_challenged_and_loses_the_staked_house()
    {
        using var game = TestGame.Adult(money: 10_000);
        BuildConfiguration.Instance.R18 = true;
        var house = DataBase.GetDatabase<RealEstateDatabase>().GetRandomAssetOfRealEstate(100_000_000)!;
        game.Player.AddAsset(house);
        // The player lives in the staked house, so losing it must clear the residence as well as
        // the ownership.
        house.SetLivePerson(game.Player);
        var (opponent, winners) = (StakeTier.NewGambler(game.Player), new List<Person>());
        BetNumberPanel.Play(opponent, 1, BetNumberType.Party, winners.Add);
        game.Settle();

        game.Tap("我的赌注", "资产", "确定", "开始");
        game.Wait(9);
        game.Tap("Reduce", "喊数");
        game.Wait(10);
        game.Tap("确定");

        Assert.Equal([opponent], winners);
        Assert.DoesNotContain(house, game.Player.HaveHouseList);
        Assert.Equal(Person.NoId, game.Player.LiveInRealEstateId);
        // The house was the stake, so the money stays whole.
        Assert.Equal(10_000, game.Player.Money.Value);
    }

    [Fact]
    public void Playing_again_feeds_the_habit_and_costs_a_woman_her_name_again()
    {
        using var game = TestGame.Adult(gender: Gender.Female, options: new() { R18 = true });
        game.Player.Virtue.Value = 50;
        game.Tap("活动", "博坊", "赌个数", "（人字场）", "开始");
        game.Wait(9);
        game.Tap("Reduce", "喊数");
        game.Wait(10);

        // Accepts another game, so the habit and the loss of virtue below come from playing twice.
        game.Tap("确定", "是");

        Assert.Equal(10, Life.Instance.YearData.AddictionProbabilityDictionary["赌瘾"]);
        Assert.Equal(44, game.Player.Virtue.Value);
        Assert.True(game.Player.Money.Value < 1_000_000);
    }

    [Fact]
    public void Stakes_stay_in_bounds_for_the_rich_and_the_poor()
    {
        using var game = TestGame.Adult(money: 1_400);

        Assert.InRange(GameUtility.GetRandomBet(5_000_000_000).Value, 1_825_000_000, 2_576_000_000);
        // A bet above the purse offers no money stake at all.
        Assert.Empty(BetDialog.MoneyStakes(game.Player, new Bet(1_500)));
        // A bet equal to the purse of 1,400 is offered as the single round sum of 1,000.
        Assert.Equal(1_000, BetDialog.MoneyStakes(game.Player, new Bet(1_400)).Single().Value);
    }

    /// <summary>
    /// Turns each digit into its value, so "136" becomes 1, 3 and 6.
    /// </summary>
    private static int[] Hand(string dice) => [.. dice.Select(digit => digit - '0')];

    /// <summary>
    /// The second hand is the same for all, so results differ only by the opponent's own dice.
    /// </summary>
    private static LiarsDiceOpponent Opponent(string hand) => new(Hand(hand), Hand("123456"), StakeTier.Of(1));
}
