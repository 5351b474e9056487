/*
 * Follows farmland from purchase through planting, manuring and harvest to the granary and the
 * sale of grain, along with the yearly ageing of crops and the land market. Tests mix taps on the
 * fields and warehouse panels with direct calls to Farming and Granary, which change the same
 * player and year data. Fields are keyed by their id as text, and crops by field id and crop id
 * joined, so "0_0" is the first crop of the first field. Expected prices are often recomputed here
 * from the same random sequence values that the game uses.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Land;

namespace BrelmotTests.Gameplay.Property;

public sealed class LandTests
{
    /// <summary>
    /// These three are looked up anew at each use. Year in particular must not be cached, because
    /// starting another life replaces the data behind it.
    /// </summary>
    private static Fields Paddy => DataBase.GetDatabase<FieldsDatabase>().Fields[0];
    private static Crops Rice => Paddy.Crops[0];
    private static YearData Year => Life.Instance.YearData;

    [Fact]
    public void A_crop_is_planted_manured_harvested_and_sold()
    {
        using var game = TestGame.Adult();
        Farming.AddLand(Paddy.Create(10));
        game.Open<FieldsPanel>();

        game.Tap("水田", "种植作物", "种植作物", "成功向该土地");
        game.Tap("水田", "施肥");
        // The outcome of manuring does not show at once, and either of two texts can come first,
        // so the test waits for whichever appears.
        game.WaitUntil(() => game.Sees("施了肥料") || game.Sees("领取"), 60);
        game.Tap("施了肥料");
        game.Player.HaveFields["0"].NextYear();
        game.Tap("水田", "收获作物", "共获72石水稻", "仓库");

        var before = game.Player.Money.Value;
        // Selling all 72 shi must pay this year's price for each and remove the emptied lot.
        game.Tap("水田当年水稻", "出售农作物");
        game.Type("72");
        game.Tap("确定出售");
        Assert.Equal(before + 72 * Year.NowYearCropPrice["0_0"], game.Player.Money.Value);
        Assert.Empty(game.Player.HaveCrops);
    }

    [Fact]
    public void Manure_raises_only_the_first_crop_of_the_harvest()
    {
        using var game = TestGame.Adult();
        var field = Paddy.Create(20);
        Farming.Plant(field, Rice, 10);
        Farming.Plant(field, Paddy.Crops[1], 10);
        field.IsApplyFertilizer = true;

        // Both crops cover 10 mu, yet the first yields 18 times its GetNumber against 12 for the
        // second, half as much again. The manure is used up by the harvest, so it cannot serve the
        // next one.
        Assert.Equal(
            [18 * Rice.GetNumber, 12 * Paddy.Crops[1].GetNumber],
            Farming.Harvest(field).Select(crop => crop.Shi)
        );
        Assert.False(field.IsApplyFertilizer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crop_chosen_on_opening_is_priced_apart_from_one_chosen_by_hand(bool chooseAgain)
    {
        using var game = TestGame.Adult();
        Farming.AddLand(Paddy.Create(10));
        game.Open<FieldsPanel>();
        var (least, most) = Rice.PrincipalPrice;
        // Repeats the game's own draw for this crop; the cast drops any fraction, so 12.7 would
        // count as 12.
        var share = (long)((most - least) * Utility.Random.GetSequenceValue(Rice.ID) * 0.01f);

        game.Tap("水田", "种植作物");
        if (chooseAgain)
            game.Tap("水稻");
        game.Tap("种植作物");

        // The multiplier covers the whole price only after a choice by hand. With Number 2, least
        // 100 and share 30, that is 2 * 130 = 260 per mu, against 100 + 2 * 30 = 160 for the crop
        // preselected on opening.
        var perMu = chooseAgain ? Rice.Number * (least + share) : least + Rice.Number * share;
        Assert.Equal(1_000_000 - 10 * perMu, game.Player.Money.Value);
    }

    [Fact]
    public void A_crop_left_two_years_withers_and_is_dug_out()
    {
        using var game = TestGame.Adult();
        var field = Paddy.Create(5);
        Farming.AddLand(field);
        Farming.Plant(field, Rice, 5);
        game.PassYears(2);
        game.Open<FieldsPanel>();

        game.Tap("水田", "是");

        Assert.Equal((PlantingType.None, 0), (field.PlantingType, field.AlreadyPlantedNumber));
    }

    [Fact]
    public void Selling_planted_land_loses_the_last_planted_first()
    {
        using var game = TestGame.Adult();
        var field = Paddy.Create(10);
        foreach (var (crop, mu) in Paddy.Crops.Zip([3, 2, 4, 1]))
            Farming.Plant(field, crop, mu);

        // Giving up 4 of the 10 mu takes the last crop's single mu and then 3 of the third crop's
        // 4, leaving 3, 2 and 1.
        field.Shrink(4);

        Assert.Equal([3, 2, 1], field.Crop.Select(crop => crop.Number));
    }

    [Fact]
    public void A_broker_who_sells_the_last_land_empties_the_granary()
    {
        using var game = TestGame.Adult(money: 0);
        // The land lies in another region, so it is sold through a broker, who brings in 80 to 90
        // percent of the 10,000. No land remains afterwards, and the stored rice must go with it.
        Farming.AddLand(Paddy.Create(1, 10_000, (Places.Stay.RegionIndex ^ 1, 0)));
        Granary.Store(0, Rice, 5);
        game.Open<FieldsPanel>();

        game.Tap("水田", "托人售卖", "确定");

        Assert.InRange(game.Player.Money.Value, 8000, 9000);
        Assert.Empty(game.Player.HaveCrops);
    }

    [Fact]
    public void Grain_ages_then_spoils_by_the_sixth_year_and_greens_at_once()
    {
        using var game = TestGame.Adult();
        var (grain, greens) = (Stored(10), new CropData("莲藕", 2, 100, (0, 0), 10, 0, isCanStored: false));

        grain.NextYear();
        greens.NextYear();
        Assert.Equal(("水田一年陈水稻", "水田变质莲藕"), (grain.GetName, greens.GetName));

        // One year has already passed above, so these five calls bring the grain to its sixth.
        for (var year = 2; year <= 6; year++)
            grain.NextYear();
        Assert.Equal(CropStateType.Deterioration, grain.Type);
    }

    /// <summary>
    /// Where the price moves, it moves from this year's 1000, not from the 777 already set: 1,001
    /// shi bring it to about 80 percent, 10,000 to about 60 and an enormous sale to 18. Exactly 500
    /// leaves 777 alone. The bounds one lower allow for rounding.
    /// </summary>
    [Theory]
    [InlineData(499, 1100, 1200)]
    [InlineData(500, 777, 777)]
    [InlineData(1001, 799, 800)]
    [InlineData(10_000, 599, 600)]
    [InlineData(9_000_000, 180, 180)]
    public void A_small_sale_lifts_next_years_price_and_a_glut_sinks_it(long shi, int least, int most)
    {
        using var game = TestGame.Adult();
        (Year.NowYearCropPrice["0_0"], Year.NextYearCropPrice["0_0"]) = (1000, 777);

        Granary.Sell(Stored(shi), shi, 1000, throughBroker: false);

        Assert.InRange(Year.NextYearCropPrice["0_0"], least, most);
    }

    [Fact]
    public void Destroying_a_lot_spares_the_others_and_a_seizure_ends_with_the_granary()
    {
        using var game = TestGame.Adult();
        // Ageing the first lot before the others are stored gives it a label of its own to tap.
        Stored(30).NextYear();
        Stored(250);
        Stored(7);
        game.Open<WarehousePanel>();

        game.Tap("一年陈", "销毁农作物", "确定");

        // The target is far above the stock, so the seizure returns what was there, 250 + 7, and
        // stops.
        Assert.Equal(257, Granary.Seize("0_0", target: 100_000));
        Assert.Empty(game.Player.HaveCrops);
    }

    /// <summary>
    /// Clearing needs both the money for it and some farmland type in the province. If either is
    /// missing, the land is still bought but stays waste, and only its price is charged.
    /// </summary>
    [Theory]
    [InlineData(5_000_000, true, true)]
    [InlineData(10_000, true, false)]
    [InlineData(5_000_000, false, false)]
    public void Bought_waste_land_is_cleared_or_kept_but_never_lost(long money, bool hasFarmland, bool isCleared)
    {
        using var game = TestGame.Adult(money);
        if (!hasFarmland)
            Places.StayProvince.ProvinceWithFields = [];
        var price = DataBase
            .GetDatabase<FieldsDatabase>()
            .Fields[Fields.WasteLandId]
            .Price.Random(Utility.Random.GetSequenceValue(Fields.WasteLandId));
        game.Open<FieldsPanel>();

        game.Tap("购置", "官府荒地", "购买", "确定");

        Assert.Equal(isCleared, !Assert.Single(game.Player.HaveFields).Value.IsWasteLand);
        Assert.Equal(money - price - (isCleared ? Farming.ReclamationCost : 0), game.Player.Money.Value);
    }

    [Fact]
    public void More_land_of_a_kind_is_merged_at_the_mean_price_up_to_the_legal_limit()
    {
        using var game = TestGame.Adult(money: 100_000_000);
        var waste = DataBase.GetDatabase<FieldsDatabase>().Fields[Fields.WasteLandId];
        Farming.AddLand(waste.Create(2500, 1000, Places.Stay));
        Farming.AddLand(waste.Create(7500, 2000, Places.Stay));
        game.Open<FieldsPanel>();

        game.Tap("购置", "官府荒地", "购买", "持有上限");

        // The mean is weighted by area: (2500 * 1000 + 7500 * 2000) / 10,000 = 1750. The 10,000 mu
        // already reach the limit, so the purchase is refused and costs nothing.
        Assert.Equal((10_000, 1750), (game.Player.HaveFields["8"].Number, game.Player.HaveFields["8"].Price));
        Assert.Equal(100_000_000, game.Player.Money.Value);
    }

    [Fact]
    public void The_land_market_lasts_the_year_but_not_into_another_life()
    {
        using var game = TestGame.Adult();
        game.Open<FieldsPanel>();
        game.Tap("购置");
        var offers = game.Screen.Texts();
        game.Tap("Close", "购置");
        Assert.Equal(offers, game.Screen.Texts());

        PanelControl.HideAllPanel();
        game.NewAdult();
        // Year now belongs to the new life. With the opening marked as done but no market drawn in
        // this life, any offers shown would be left over from the previous one.
        Year.DoSomething(YearKeys.OpenField);
        game.Open<FieldsPanel>();
        game.Tap("购置", "已经散场了");
        Assert.True(game.Sees("仓库"));
    }

    private static CropData Stored(long shi)
    {
        Granary.Store(0, Rice, shi);
        // Takes the last lot in the list as the one just stored, so call it right after the game
        // has started or after other lots have been added, not before.
        return Life.Instance.Self.HaveCrops["0_0"][^1];
    }
}
