/*
 * Covers servants, businesses and pets: the conditions for acquiring them, their yearly change,
 * and what parting with them pays. The longer tests walk through the assets panel by tapping
 * labels and then read the player's collections and purse, which starts at 1,000,000 here. Rules
 * on price and lifespan are checked on objects built by hand, without any taps.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.TradingHouses;

namespace BrelmotTests.Gameplay.Property;

public sealed class HouseholdTests
{
    [Fact]
    public void A_servant_needs_a_room_takes_the_family_name_and_leaves_a_pauper_for_nothing()
    {
        using var game = TestGame.Adult();
        // Without a house the purchase is refused for want of room; adding one further down lets
        // the same row be bought.
        game.Player.HaveHouseList.Clear();
        game.Open<AssetsPanel>();
        game.Tap("仆人", "部曲行");
        var row = game.Screen.Pressables().OfType<AssetRow>().First();
        game.Tap(row.Title, "购买", "无仆人安身之处");

        game.Player.AddAsset(DataBase.GetDatabase<RealEstateDatabase>().FindRealEstate(0, 0)!.Create(0));
        game.Tap(row.Title, "购买", "签了契约");
        // Four characters are refused as too long. The three characters of <b> pass, and must be
        // shown and stored as plain text, not taken as markup.
        game.Type("四个字名");
        game.Tap("决定好了", "太长了");
        game.Type("<b>");
        game.Tap("决定好了", "改成了<b>", "Close", "仆人");
        var servant = Assert.Single(game.Player.MyHaveServant);
        Assert.Equal(
            (game.Player.LastName + "<b>", 1_000_000 - servant.Price),
            (servant.Name, game.Player.Money.Value)
        );

        // 999 is one short of a whole tael of 1,000, so refusing severance is the only option
        // left.
        game.Player.Money.Value = 999;
        game.Tap(servant.Name, "遣散");
        Assert.Single(Dialog.Current!.Options);
        game.Tap("不给");
        Assert.Equal((0, 999), (game.Player.HaveServant.Count, game.Player.Money.Value));
    }

    [Fact]
    public void A_business_yields_once_built_and_doubles_in_cost_with_each_level()
    {
        using var game = TestGame.Adult();
        game.Open<AssetsPanel>();
        game.Tap("投资", "商行", "水磨坊", "投资", "是");
        // The braces must survive as literal text wherever the name is put into a message.
        game.Type("{0}号");
        game.Tap("决定好了", "改成了{0}号", "Close", "投资");
        var mill = game.Player.HaveInvestment.Values.Single();

        mill.NextYear();
        game.Tap("{0}号", "努力建设");
        mill.NextYear();
        Assert.InRange(mill.GetMoney, -mill.Price, mill.Price);
        game.Tap("{0}号", "升级", "已被升级", "{0}号", "升级");

        // The purchase costs one Price, the step to level 2 another and the step to level 3 two
        // more, which makes four. The equality also shows that the year's result has not been paid
        // into the purse.
        Assert.Equal((3, 1_000_000 - 4 * mill.Price), (mill.Level, game.Player.Money.Value));
    }

    /// <summary>
    /// The price of 2^32 does not fit in 32 bits. At level 4 it has doubled three times, giving an
    /// upgrade cost of 2^35, and a loss of 2^33 would push the sale value below zero, so it stops
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1L << 32)]
    [InlineData(-(1L << 33), 0)]
    public void A_great_business_is_priced_in_64_bits_and_never_below_nothing(long result, long value)
    {
        var shop = new InvestmentData
        {
            Price = 1L << 32,
            Level = 4,
            GetMoney = result,
        };

        Assert.Equal((1L << 35, value), (shop.UpgradeCost, shop.SaleValue));
    }

    [Fact]
    public void A_pet_is_bought_played_with_and_sold_for_what_it_cost()
    {
        using var game = TestGame.Adult();
        game.Open<AssetsPanel>();

        game.Tap("宠物", "集市", "猫", "狸花猫", "典买", "买回了", "Close", "Close", "宠物", "狸花猫", "玩耍");
        Assert.NotNull(Dialog.Current);
        // Whatever playing brought up has to go before the pet's row can be tapped again.
        game.DropDialogs();
        game.Tap("狸花猫", "售卖");

        Assert.Equal((0, 1_000_000), (game.Player.HavePets.Count, game.Player.Money.Value));
    }

    /// <summary>
    /// With a span of 10, a pet aged 9 when the year turns survives and one aged 10 dies; no health
    /// kills at any age, here 3.
    /// </summary>
    [Theory]
    [InlineData(9, 100, false)]
    [InlineData(10, 100, true)]
    [InlineData(3, 0, true)]
    public void A_pet_dies_past_its_span_or_of_ill_health(int age, int health, bool dies)
    {
        using var game = TestGame.Adult();
        var pet = new PetData
        {
            Life = 10,
            Age = age,
            Health = health,
        };

        pet.NextYear();

        Assert.Equal(dies, pet.Scrapped);
    }
}
