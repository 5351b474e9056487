/*
 * Covers the auction house first as bare bidding among rivals, then through its screens with a
 * rich and a poor visitor. A session offers three lots, each of which has to be awaited before a
 * button is tapped, and ends with the choice to stop.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Antiques;

namespace BrelmotTests.Gameplay.Property;

public sealed class AuctionTests
{
    /// <summary>
    /// Without heat nobody buys, and a price under 1000 stays unsold even at a heat of 100.
    /// </summary>
    [Theory]
    [InlineData(12_345, 0, false)]
    [InlineData(12_345, 100, true)]
    [InlineData(999, 100, false)]
    public void Bidding_among_the_rivals_always_ends(long price, int heat, bool isSold)
    {
        using var game = TestGame.Adult();
        var item = new AuctionItem(new AssetData { Price = price }) { Heat = heat };
        var bidding = new Bidding(item);

        // At 0.1 seconds a step the cap allows 10,000 seconds, so bidding that never closes fails
        // the check on IsOver.
        for (var frame = 0; frame < 100_000 && !bidding.IsOver; frame++)
            bidding.Step(0.1f);
        item.KnockDown();

        Assert.True(bidding.IsOver);
        Assert.Equal(isSold, item.LastPerson != null);
        // The rivals bid among themselves, so the player's default money is untouched.
        Assert.Equal(1_000_000, game.Player.Money.Value);
    }

    [Fact]
    public void The_highest_bidder_pays_once_owns_the_piece_and_can_sell_it()
    {
        using var game = Attending(money: 100_000_000_000);
        game.Tap("参与竞拍");

        for (var bid = 0; bid < 200 && game.Player.HaveAntiqueData.Count == 0; bid++)
        {
            game.Tap("出价");
            // Returns when a rival has topped the player's bid or the piece has been won; only the
            // first calls for another bid.
            game.WaitUntil(() => !game.Sees("我出价") || game.Player.HaveAntiqueData.Count > 0, 12);
        }
        var (piece, left) = (Assert.Single(game.Player.HaveAntiqueData), game.Player.Money.Value);
        // The winning bid lies above the piece's own price, so more than that price has left the
        // purse.
        Assert.True(left < 100_000_000_000 - piece.Price);

        for (var lot = 2; lot <= 3; lot++)
        {
            AwaitLot(game);
            game.Tap("跳过该件");
        }
        game.Tap("到此结束", piece.Name, "售卖", "你成功在拍卖行", "拍卖行", "不要贪心");
        Assert.True(game.Player.Money.Value >= left + piece.Price);
    }

    [Fact]
    public void A_poor_visitor_buys_nothing_and_leaves_no_lots_behind()
    {
        using var game = Attending(money: 0);
        game.Tap("一口价", "确定", "Close");
        // The house opens once a year, so it is reopened to attend again. Counting all three lots
        // from 1 then shows that nothing was carried over.
        Life.Instance.YearData.Reopen(YearKeys.AuctionHouse);

        game.Tap("拍卖行", "参与");
        for (var lot = 1; lot <= 3; lot++)
        {
            AwaitLot(game);
            game.Tap("跳过该件");
        }

        Assert.True(game.Sees("到此结束"));
        Assert.Empty(game.Player.HaveAntiqueData);
    }

    /// <summary>
    /// Hands over a game with the first lot already on offer; the caller owns it and disposes of
    /// it.
    /// </summary>
    private static TestGame Attending(long money)
    {
        var game = TestGame.Adult(money);
        game.StepSeconds = 0.1f;
        game.Open<AntiquePanel>();
        game.Tap("拍卖行", "参与");
        AwaitLot(game);
        return game;
    }

    private static void AwaitLot(TestGame game)
    {
        game.WaitUntil(() => game.Sees("跳过该件"), 40);
        // Gives the lot a moment to settle after its button appears, before anything is tapped.
        game.Wait(1.5f);
    }
}
