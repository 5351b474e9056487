/*
 * Checks how houses and vehicles are bought, sold, worn down, mended and consigned. Most tests
 * start a TestGame, arrange the player, the chest or Life.Instance by hand, tap labels in the
 * order a user would meet them, and then compare money and holdings; a few call NextYear or
 * SaleValue directly. Life.Instance is shared state, so the tests touch it only after
 * TestGame.Adult has started a game. The House and Vehicle helpers at the end build assets from
 * the databases by id.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;

namespace BrelmotTests.Gameplay.Property;

public sealed class HouseAndVehicleTests
{
    /// <summary>
    /// The price itself still buys: 20,000 leaves one house and 0 money, while 19,999 leaves no
    /// house and the purse untouched.
    /// </summary>
    [Theory]
    [InlineData(20_000, 1)]
    [InlineData(19_999, 0)]
    public void A_house_costs_the_price_on_its_card(long money, int houses)
    {
        using var game = TestGame.Adult(money);
        game.Player.HaveHouseList.Clear();
        game.Open<AssetsPanel>();

        game.Tap("屋宅", "牙人", "乡里泥瓦社", "三间茅屋", "典买");

        Assert.Equal((houses, money - houses * 20_000), (game.Player.HaveHouseList.Count, game.Player.Money.Value));
        Assert.Empty(Life.Instance.Markets);

        // The broker finds another such house for whoever asks, and marks the card of the one the player has.
        game.DropDialogs();
        // The mark must appear exactly when the purchase went through, and must stay off a house
        // that was not bought.
        Assert.Equal(houses == 1, ScreenReader.NamesOf(game.Screen.Find("三间茅屋")!).Contains("已置"));
        Assert.DoesNotContain("已置", ScreenReader.NamesOf(game.Screen.Find("溪边竹舍")!));
    }

    [Fact]
    public void Two_clicks_within_a_frame_offer_a_vehicle_for_sale_once()
    {
        using var game = TestGame.Adult();
        var car = game.Outfit();
        game.Tap("资产", "车马");
        // The point is found before the first click, because a dialog opened by that click could
        // hide the row from a later search.
        var row = game.Reach(game.Screen.Find(car.Name)!)!.Value;

        // Press and Release go back to back and the Tap lands on the same point, so a handler that
        // ran for both clicks would leave two dialogs queued.
        game.Stage.Input.Press(row);
        game.Stage.Input.Release();
        game.Tap(row);

        Assert.Single(Dialog.Queue);
    }

    [Fact]
    public void A_keen_eye_is_paid_its_bonus_for_a_vehicle_once_the_sale_is_tapped_away()
    {
        using var game = TestGame.Adult(money: 0);
        var car = game.Outfit();
        (Life.Instance.TalentValue.ExtraRevenueForSale, Life.Instance.TalentValue.ExtraRevenueSection) = (
            1,
            new(10, 10)
        );
        game.Tap("资产", "车马", car.Name, "售卖", "确定");
        // The purse began at 0, so this is the bare sale price; the bonus arrives only when the
        // success message is tapped away. Both ends of the bonus range are 10, so a SaleValue of
        // 1000 would give 1000 here and 1100 afterwards.
        var sold = game.Player.Money.Value;

        game.Tap("你成功卖出了");

        Assert.Equal((car.SaleValue, sold + car.SaleValue / 10), (sold, game.Player.Money.Value));
        Assert.Equal("慧眼如炬", Dialog.Current?.Title);
    }

    [Fact]
    public void A_purchase_through_the_chest_stays_in_the_chest_with_one_market()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var chest = Life.Instance.CashBoxes[game.Player.Id] = new CashBox { Money = 50_000 };
        game.Open<AssetsPanel>();

        // Two purchases at 3,000 each take the chest from 50,000 to 44,000, and both costs add up
        // to 6,000 under one CostList key. The second goes through the contract and must not add
        // another market.
        game.Tap("车马", "牛马市", "老把式车铺", "独轮车", "以钱柜购买", "契约", "独轮车", "以钱柜购买");

        Assert.Equal((44_000, 2, 6000), (chest.Money, chest.AssetData.Count, chest.CostList["购买独轮车"]));
        Assert.Single(Life.Instance.Markets);
        Assert.Empty(game.Player.HaveCar);
    }

    [Fact]
    public void The_last_roof_cannot_be_sold_but_a_spare_one_can()
    {
        using var game = TestGame.Adult(money: 0);
        game.Player.HaveHouseList = [House(0)];
        game.Open<HousePanel>();
        game.Tap("青砖四合院", "发帖出售", "流落街头");

        game.Player.AddAsset(House(1));
        // The purse is still empty here, so the final balance is exactly what this sale pays.
        game.Player.HaveHouseList[0].Price = 25;
        game.Tap("青砖四合院", "发帖出售");
        // The question about kin may or may not come up, so it is answered only when seen, and the
        // check below accepts either payout.
        if (game.Sees("亲邻未有"))
            game.Tap("是");

        Assert.Single(game.Player.HaveHouseList);
        Assert.Contains(game.Player.Money.Value, new long[] { 22, 25 });
    }

    [Fact]
    public void A_broker_turns_the_resident_out()
    {
        using var game = TestGame.Adult();
        var (house, lodger) = (House(0), game.Player.Mother!);
        // Flipping the lowest bit gives a region index other than the player's, such as 0 to 1 or
        // 5 to 4, so the house lies elsewhere and is sold through a broker.
        house.LocationId = (Places.Stay.RegionIndex ^ 1, 0);
        house.SetLivePerson(lodger);
        game.Player.HaveHouseList = [house];
        game.Open<HousePanel>();

        game.Tap(house.Name, "托人售卖", "确定");

        Assert.Empty(game.Player.HaveHouseList);
        // The sale has to clear the lodger's side of the link too, or the lodger would still point
        // at a house the player no longer owns.
        Assert.Equal(Person.NoId, lodger.LiveInRealEstateId);
    }

    [Fact]
    public void An_official_residence_is_shown_from_its_own_row_and_cannot_be_sold()
    {
        using var game = TestGame.Adult();
        var row = DataBase.GetDatabase<GovernmentPostDatabase>().GovernmentRealEstates[^1];
        // The constructor receives the row's ID but not its Desc, so the text checked below can
        // only appear if the panel looks the row up.
        game.Player.AddAsset(
            new RealEstateData(
                "知县府邸",
                row.ID,
                0,
                Places.Stay,
                RealEstateType.GovernmentHouse,
                0,
                row.Rank,
                row.Population,
                isCanBuy: false
            )
        );
        game.Open<HousePanel>();

        game.Tap("知县府邸");

        Assert.Contains(row.Desc, Dialog.Current!.Texts);
        Assert.Empty(Dialog.Current.Options);
    }

    /// <summary>
    /// The three cases lie on one line: a quarter of the price is kept and the rest follows
    /// durability. At 40 of 80 that is 250 + 750 * 40 / 80 = 625, and a vehicle with nothing left
    /// still fetches 250.
    /// </summary>
    [Theory]
    [InlineData(80, 1000)]
    [InlineData(40, 625)]
    [InlineData(0, 250)]
    public void A_vehicle_sells_for_less_as_it_wears(int durability, long value) =>
        Assert.Equal(
            value,
            new CarData
            {
                Price = 1000,
                OriginalDurability = 80,
                Durability = durability,
            }.SaleValue
        );

    [Fact]
    public void A_stabled_wreck_is_mended_at_the_players_cost_if_the_purse_allows()
    {
        using var game = TestGame.Adult(money: 0);
        var wreck = Vehicle(5);
        (wreck.Durability, wreck.Scrapped) = (0, true);
        game.Player.HaveCar = [Vehicle(0), wreck];

        // With an empty purse the year passes without a repair; the same call after the purse is
        // filled mends the wreck and charges between 1 and 5,000.
        wreck.NextYear();
        Assert.True(wreck.Scrapped);

        game.Player.Money.Modify(100_000);
        wreck.NextYear();
        Assert.False(wreck.Scrapped);
        Assert.InRange(wreck.Durability, 10, 15);
        Assert.InRange(game.Player.Money.Value, 95_000, 99_999);
    }

    [Fact]
    public void A_smaller_vehicle_is_equipped_only_after_a_warning_and_a_lot_can_be_sold_off()
    {
        using var game = TestGame.Adult(money: 0);
        game.Player.HaveCar = [Vehicle(6), Vehicle(0)];
        game.Player.AddMaterial(
            new ProvinceGoodsData(DataBase.GetDatabase<CityDataBase>().ProvinceGoods[0], 45, 2400, 0, 0, "江苏", 80),
            isBuy: false
        );
        game.Open<VehiclesAndHorsesPanel>();

        // The 45 boxes fill three lots of 15, and the first attempt to equip the smaller vehicle
        // is cancelled at its warning. Selling 15 boxes cheaply pays a tenth of the 2,400 paid for
        // each, 15 * 240 = 3,600, and leaves two lots, after which equipping needs no further
        // answer.
        game.Tap("独轮车", "装备", "取消装备", "太平车", "查看车厢", "稻米", "低价出售");
        game.Type("15");
        game.Tap("确定", "你售出了", "独轮车", "装备");

        Assert.Equal(
            (3600, 2, "独轮车"),
            (game.Player.Money.Value, game.Player.Material.Count, game.Player.EquipmentCar!.Name)
        );
    }

    /// <summary>
    /// A chance of 100 or 0 takes the luck out of the sale. Sold, the car leaves the chest and 500
    /// comes in; lapsed, it stays there unpaid. The consignment flag is cleared either way.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 0)]
    [InlineData(0, 0, 1)]
    public void A_consignment_sells_or_lapses_in_its_last_year(int chance, long money, int left)
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var car = new CarData
        {
            IsConsignment = true,
            ConsignmentYear = 1,
            ConsignmentPrice = 500,
            Pro = chance,
        };
        var chest = Life.Instance.CashBoxes[game.Player.Id] = new CashBox { AssetData = { car } };

        car.NextYear(game.Player);

        Assert.Equal((money, left, false), (chest.Money, chest.AssetData.Count, car.IsConsignment));
    }

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so an id that finds no row would fail
    /// here rather than in an assertion.
    /// </summary>
    private static RealEstateData House(int id) =>
        DataBase.GetDatabase<RealEstateDatabase>().FindRealEstate(0, id)!.Create(0);

    private static CarData Vehicle(int id) => DataBase.GetDatabase<VehiclesAndHorsesDatabase>().FindCar(id)!.Create(0);
}
