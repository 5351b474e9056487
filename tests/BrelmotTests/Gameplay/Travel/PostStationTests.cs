/*
 * Plays the post station's three services through its menus: repairing a carriage, resting, and
 * buying a carriage. Each test checks the limit on its service, be it the fee, the year or the
 * session.
 */
using BrelmotEngine.Input;
using BrelmotGame.Travel.Stations;

namespace BrelmotTests.Gameplay.Travel;

public sealed class PostStationTests
{
    /// <summary>
    /// The repair costs 1200 here. A purse of just that is refused and kept, while 1201 pays and is
    /// left with 1.
    /// </summary>
    [Theory]
    [InlineData(1200, 40, 1200)]
    [InlineData(1201, 100, 1)]
    public void A_repair_needs_more_than_its_fee(long purse, int durability, long left)
    {
        using var game = TestGame.Adult(purse);
        var car = game.Outfit();
        (car.Price, car.DurabilityMax, car.Durability) = (10_000, 100, 40);

        game.Tap("活动", "驿站", "修理马车", "修理");

        Assert.Equal((durability, left), (car.Durability, game.Player.Money.Value));
    }

    [Fact]
    public void The_rest_survives_a_refusal_and_is_had_once_a_year()
    {
        using var game = TestGame.Adult();
        var vitality = Life.Instance.YearData.Vitality;
        vitality.Value = 30;

        // The first offer is declined and must still be open when asked for again.
        game.Tap("活动", "驿站", "小憩一下", "我再想想", "小憩一下", "确定");
        game.Wait(4);
        game.PressKey(Key.Enter);
        game.DropDialogs();
        game.Tap("小憩一下");

        // From 30 to 80 is one rest; the last request adds nothing.
        Assert.Equal(80, vitality.Value);
        Assert.True(game.Sees("已经小憩过了"));
    }

    [Fact]
    public void A_carriage_sells_once_and_the_listing_does_not_outlive_a_load()
    {
        using var game = TestGame.Adult(money: 900_000_000);
        game.Tap("活动", "驿站", "购买马车");
        // Kept from before the purchase, since the name must then vanish from the list.
        var offer = Life.Instance.YearData.CarriageOffers[0];

        game.Tap(offer.Vehicle.Name, "购买");
        game.DropDialogs();
        Assert.Equal(offer.Price, Assert.Single(game.Player.HaveCar).Price);
        Assert.Null(game.Screen.Find(offer.Vehicle.Name));

        // The offers do not come back with the loaded life, so the market shows as closed.
        game.Restart();
        game.Tap("活动", "驿站", "购买马车");
        Assert.True(game.Sees("集市已经关闭"));
    }
}
