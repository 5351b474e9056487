/*
 * Exercises the trade in goods between provinces: loading a vehicle, regional favour and its
 * discounts, what shops stock and buyers want, and what a box fetches. Carter starts a game with a
 * vehicle and Lot makes cargo, while favour, stock and journey are written straight into
 * Life.Instance. Panel tests reopen a panel after such changes so that it shows the new state.
 * Here follows the player, so it names another province once he has moved.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;

namespace BrelmotTests.Gameplay.Property;

public sealed class TradeTests
{
    /// <summary>
    /// Database ids for FindCar, not capacities.
    /// </summary>
    private const int Handcart = 1;
    private const int Wagon = 6;

    private static CityDataBase Geography => DataBase.GetDatabase<CityDataBase>();
    private static Province Here => Places.StayProvince;

    /// <summary>
    /// A grid holds 15 boxes, so three hold 45. A later load joins an earlier lot if it fits whole,
    /// as 12 + 3 does; 12 and 5 stay apart. After 40 boxes a load of 6 would make 46, and it is
    /// refused entirely, not in part.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40 }, new[] { 15, 15, 10 })]
    [InlineData(new[] { 30 }, new[] { 15, 15 })]
    [InlineData(new[] { 12, 5 }, new[] { 12, 5 })]
    [InlineData(new[] { 12, 3 }, new[] { 15 })]
    [InlineData(new[] { 40, 6 }, new[] { 15, 15, 10 })]
    public void Boxes_are_packed_into_three_grids_or_refused(int[] loads, int[] expected)
    {
        using var game = Carter(Handcart);

        foreach (var boxes in loads)
            game.Player.AddMaterial(Lot(0, boxes), isBuy: false);

        Assert.Equal(expected, game.Player.Material.Select(lot => lot.Number));
    }

    /// <summary>
    /// Null means no record for the province, which gives the full price, while even a negative
    /// record gives 5 percent off. Every further hundred takes off 5 more, down to 800 at 300.
    /// </summary>
    [Theory]
    [InlineData(null, 1000, "下一级：100")]
    [InlineData(-20, 950, "下一级：100")]
    [InlineData(100, 900, "下一级：200")]
    [InlineData(299, 850, "下一级：300")]
    [InlineData(300, 800, "已解锁所有特产")]
    public void Favour_lowers_prices_in_steps(int? favour, long price, string next)
    {
        using var game = TestGame.Adult();
        Life.Instance.RegionalPreference.Clear();
        if (favour != null)
            RegionalFavour.Add(Here, favour.Value);

        Assert.Equal(price, RegionalFavour.GetPrice(1000, Here));
        Assert.StartsWith(next, RegionalFavour.Upper(Here));
    }

    [Fact]
    public void No_good_has_more_than_five_buyers_and_short_lists_are_rolled_as_they_are()
    {
        using var game = TestGame.Adult();
        var poor = Geography.GetProvince(0, 0);
        // One real good and one id that no good has: the count of 1 + 3 below shows that the
        // unknown id is skipped and not counted.
        poor.SaleGoods = [poor.SaleGoods[0], new ProvinceGoodsPara { Id = 999 }];
        poor.AcquisitionGoods = poor.AcquisitionGoods[..2];

        foreach (var province in Geography.Provinces)
            RegionalStock.InitAcquisition(province);

        Assert.All(Life.Instance.YearData.AcquisitionStore.Values, buyers => Assert.InRange(buyers.Count, 1, 5));
        Assert.Equal(2, RegionalStock.GetAreaAcquisition(poor).Count);
        Assert.Equal(1 + 3, RegionalStock.GoodsOf(poor).Count);
        Assert.Equal(5 + 3, RegionalStock.GoodsOf(Geography.GetProvince(0, 1)).Count);
    }

    [Fact]
    public void The_store_charges_the_discounted_price_and_nothing_for_what_does_not_fit()
    {
        using var game = Carter(Handcart);
        RegionalFavour.Add(Here, 100);
        var goods = RegionalStock.GoodsOf(Here)[0];
        Life.Instance.YearData.SpecialtyStore[Here.KeyOf(goods.Id)] = 60;
        game.Open<OrdinaryShopPanel>();

        game.Tap(goods.Name);
        // 46 is one box more than three grids hold, so nothing is bought. The following 20 boxes
        // leave 40 of the 60 in stock and take two grids, 15 and 5, leaving one free.
        game.Type("46");
        game.Tap("购买", "塞不下", goods.Name);
        game.Type("20");
        game.Tap("购买", "你花费了");

        // The 10 percent discount is cut to a whole number per box before multiplying, so rounding
        // the total instead could differ by several coins.
        Assert.Equal(1_000_000 - 20 * (long)(RegionalStock.Price(Here, goods) * 0.9f), game.Player.Money.Value);
        Assert.True(game.Sees("数量：40箱") && game.Sees("马车剩余：1格"));
    }

    [Fact]
    public void A_shop_sends_a_walker_back_to_where_he_came_from()
    {
        using var game = TestGame.Adult();

        // The shop is told which panel it replaces, and that is where it must return when there is
        // no vehicle.
        PanelControl.SwitchPanel<OrdinaryShopPanel>(game.Open<AssetsPanel>());
        game.Settle();
        game.Tap("你未驾马车");

        Assert.True(game.Sees("财产"));
    }

    [Theory]
    [InlineData(0, 0, 80, 900)]
    [InlineData(0, 240, 80, 2900)]
    [InlineData(1024, 120, 80, 2400)]
    [InlineData(0, 240, 40, 1450)]
    [InlineData(0, 240, -7, 100)]
    public void A_box_fetches_more_after_a_long_road_and_less_when_stale(int id, int journey, int quality, long price)
    {
        using var game = TestGame.Adult();
        (Life.Instance.YearData.CostTime, Life.Instance.RandomOfGoods, Life.Instance.RandomOfSpecialty) = (
            journey,
            1,
            1.5f
        );
        var lot = Lot(id, 1);
        lot.Quality = quality;

        Assert.Equal(price, Cargo.AcquisitionPrice(lot));
    }

    [Fact]
    public void Only_the_first_sale_of_spoiled_goods_in_a_year_costs_favour()
    {
        using var game = Carter(Wagon);
        Life.Instance.RegionalPreference[Here.Key] = 30;
        RegionalStock.InitAcquisition(Here);
        // The buyers must be drawn first, since the lot has to be a good that is wanted here.
        var lot = Lot(RegionalStock.GetAreaAcquisition(Here)[0], 8);
        lot.Quality = 0;
        game.Player.AddMaterial(lot, isBuy: false);
        game.Open<PurchasePointPanel>();

        // Each sale of 4 boxes earns 4 favour, but the first also loses 20: 30 + 4 - 20 = 14, then
        // 14 + 4 = 18. The 8 spoiled boxes bring 100 each.
        foreach (var favour in new[] { 14, 18 })
        {
            game.Tap(lot.Name, "单价");
            game.Type("4");
            game.Tap("出售", "你售出了");
            Assert.True(game.Sees($"地区好感度：{favour}"));
        }

        Assert.Empty(game.Player.Material);
        Assert.Equal(1_000_800, game.Player.Money.Value);
    }

    [Fact]
    public void A_specialty_needs_favour_and_sells_only_in_another_province()
    {
        using var game = Carter(Wagon);
        var specialty = Geography.FindGoods(Here.SaleSpecialty[0].Id)!;
        Life.Instance.RegionalPreference[Here.Key] = 99;
        game.Open<SpecialtyShopPanel>();
        Assert.True(game.Sees("当前无特产可出售"));

        // Favour goes from 99 to 100, the step at which the first specialty unlocks.
        RegionalFavour.Add(Here, 1);
        Life.Instance.YearData.SpecialtyStore[Here.KeyOf(specialty.Id)] = 1;
        game.Open<SpecialtyShopPanel>();
        game.Tap("库存：1", "购买", "你花费了");
        Assert.True(game.Sees("数量：0箱"));
        game.Open<PurchasePointPanel>();
        game.Tap("出售特产", "并无特产可出售");

        // The remainder wraps the last of the 11 region ids back to 0, so the target is always
        // another region.
        game.Player.GotoOtherNowStayCity((Here.RegionId + 1) % 11, 0);
        game.Tap("出售特产", specialty.Name, "出售", "确定");

        Assert.Empty(game.Player.Material);
        Assert.Equal(1, RegionalFavour.Of(Here));
    }

    /// <summary>
    /// Ownership of the game passes to the caller, who must dispose of it.
    /// </summary>
    private static TestGame Carter(int vehicle)
    {
        var game = TestGame.Adult();
        game.Player.AddAsset(DataBase.GetDatabase<VehiclesAndHorsesDatabase>().FindCar(vehicle)!.Create(0));
        return game;
    }

    private static ProvinceGoodsData Lot(int id, int boxes) =>
        new(Geography.FindGoods(id)!, boxes, buyPrice: 1000, 0, 0, "江苏", quality: 80);
}
