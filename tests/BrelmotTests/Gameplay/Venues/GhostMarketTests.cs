/*
 * Plays the ghost market through a running test game: the stranger who brings the player to it,
 * the life-and-death dice table and the treasure stall. The market has one place a year, held in
 * the shared YearData of the current Life, and YearData.Reset picks it anew. Tests that need a
 * known place write it by hand after starting the game. The rest open a panel directly or tap
 * their way to it by the labels on screen.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.GhostMarket;

namespace BrelmotTests.Gameplay.Venues;

public sealed class GhostMarketTests
{
    [Fact]
    public void The_stranger_comes_once_and_later_years_show_an_entry_at_the_first_opening()
    {
        using var game = TestGame.Adult();
        Life.Instance.YearData.BlackMarketShowPosition = (int)BlackMarketVenue.Activities;
        game.Tap("活动", "不搭理", "Close");

        // Reset draws a position of its own, so the wanted one has to be written after it or it
        // would be lost.
        Life.Instance.YearData.Reset();
        Life.Instance.YearData.BlackMarketShowPosition = (int)BlackMarketVenue.GroceryMarket;
        game.Player.Virtue.Value = 50;
        game.Tap("活动", "杂市", "枯井");

        Assert.True(game.Sees("奇异枯井"));
        // From 50, this range means the path through the well costs between 5 and 8 points of
        // virtue.
        Assert.InRange(game.Player.Virtue.Value, 42, 45);
        game.Tap("奇异枯井");
        Assert.False(game.Sees("生死博弈"));
        game.Tap("Close");
        Assert.True(game.Sees("武器铺"));
        Assert.False(game.Sees("枯井"));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void It_never_shows_itself_to_a_child(int age, bool appears)
    {
        using var game = TestGame.Adult();
        (game.Player.Age, Life.Instance.TalentValue.IncreaseBlackMarketAppearProbability) = (age, 1);

        // Age and talent must be in place before this call, because the draw happens inside Reset.
        // A negative position means that the market stays away for the year.
        Life.Instance.YearData.Reset();

        Assert.Equal(appears, Life.Instance.YearData.BlackMarketShowPosition >= 0);
    }

    [Fact]
    public void Lost_bouts_wear_down_maximum_physique_until_the_player_dies()
    {
        using var game = TestGame.Adult(money: 0);
        var (table, year) = (game.Open<LifeAndDeathGamblingPanel>(), Life.Instance.YearData);
        game.Player.Physique.Max = 50;

        // The throw adds up to 17, so a guess of Small loses. It takes 25 from the maximum of 50,
        // and the current physique has to come down with its ceiling.
        table.GuessTheDiceResult(new(DiceGuess.Small, 1, 1), new(6, 6, 5));
        Assert.Equal((25, 25), (game.Player.Physique.Max, year.LifeAndDeathGamblingCost));
        Assert.True(game.Player.Physique.Value <= 25);

        // A win clears the accumulated cost of 25, but it does not give back the lost maximum,
        // which matters for the last bout.
        table.GuessTheDiceResult(new(DiceGuess.Triple, 1, 2), new(2, 2, 2));
        Assert.Equal(
            (66_000_000, 0, 3),
            (game.Player.Money.Value, year.LifeAndDeathGamblingCost, year.LifeAndDeathGamblingCount)
        );

        game.DropDialogs();
        // The maximum is still 25 here, so another loss as large as the first leaves nothing to
        // live on.
        game.Tap("赌大小", "豹子", "下注");
        game.Wait(3);
        game.Tap("轻触继续");
        game.Wait(3);
        Assert.True(game.Player.IsDeath);
    }

    [Fact]
    public void A_stake_above_maximum_physique_is_refused()
    {
        using var game = TestGame.Adult();
        game.Player.Physique.Max = 10;
        game.Open<LifeAndDeathGamblingPanel>();

        game.Tap("赌大小", "下注");

        Assert.True(game.Sees("当前体魄不足，无法下注"));
    }

    [Fact]
    public void The_chest_pays_the_goods_own_price_and_keeps_them()
    {
        using var game = TestGame.Adult();
        game.FoundHousehold();
        var chest = game.GiveChest(1_000_000_000);
        // Halving the general price ratio makes the two possible prices differ, so the sum below
        // shows that the chest is charged goods.Price itself.
        Life.Instance.TalentValue.PriceRatio = 0.5f;
        // With a single asset in the pool, the item tapped by name below is certain to be on
        // offer.
        DataBase.GetDatabase<BlackMarketDatabase>().Assets = [ItemPara.Of(3078)];
        Life.Instance.YearData.BlackMarketShowPosition = (int)BlackMarketVenue.Activities;
        game.DropDialogs();

        game.Tap("活动", "走进询问什么事", "隐秘鬼市", "五鬼聚宝", "合浦珍珠", "以钱柜购买");

        var goods = Assert.Single(chest.InvestmentGoodsData);
        Assert.Equal((1, 1_000_000_000 - goods.Price), (goods.Number, chest.Money));
    }

    [Fact]
    public void An_offer_sells_out_and_the_buyer_gets_a_copy()
    {
        using var game = TestGame.Adult();
        game.WearBag();
        game.Open<BlackMarketPanel>();
        game.Tap("五鬼聚宝");
        var stock = PanelControl.Registered<FiveGhostGatheringTreasurePanel>()!.Stock;
        var (offer, item) = (stock[0], stock[0].TreasureData);
        // The purse holds exactly the price, so a balance of zero proves that it was charged once
        // and in full.
        game.Player.Money.Value = offer.Price;

        game.Tap(item.Name, "买");

        // A sold offer stays in the list of five and is only marked, so the stock does not shrink.
        Assert.Equal((5, 0, true), (stock.Count, game.Player.Money.Value, offer.IsSoldOut));
        Assert.NotSame(item, game.Player.Backpack.FindAllSlot(item).Single().ItemData);
    }
}
