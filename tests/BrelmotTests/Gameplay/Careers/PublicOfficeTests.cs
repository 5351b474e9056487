/*
 * Checks what a government office does for the public and for its own magistrate: permits, gifts,
 * settling, complaints at the drum and court cases. Regional favour links several of these, since
 * gifts raise it and moving home requires it. Tests mix taps with direct calls, and read money,
 * virtue, favour and the list of injustices afterwards.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Offices;
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;
using BrelmotGame.Venues;

namespace BrelmotTests.Gameplay.Careers;

public sealed class PublicOfficeTests
{
    private const string MildWrong = "被诬偷窃";

    /// <summary>
    /// Chooses region 1 for someone at home in region 0 and region 0 for anyone else, so the
    /// province is never in the person's own region.
    /// </summary>
    private static Province ProvinceAwayFrom(Person person) =>
        DataBase.GetDatabase<CityDataBase>().GetProvince(person.AreaData.RegionIndex == 0 ? 1 : 0, 0);

    [Fact]
    public void A_visitor_gives_gets_a_permit_and_settles_once_well_known()
    {
        using var game = TestGame.Adult();
        var province = ProvinceAwayFrom(game.Player);
        game.Player.GotoOtherNowStayCity(province.RegionId, province.Id);
        game.Open<YamenPanel>().ShowGovernment(province);
        game.Settle();
        Assert.False(game.Sees("改名"));

        // With no slot the permit is refused. The balance of 950,000 checked later shows a single
        // fee of 50,000 taken from 1,000,000, so the refused try cost nothing.
        game.Player.Backpack.MaxSlotCount = 0;
        game.Tap("办理路引", "办理");
        Assert.True(game.Sees("并无空余"));
        game.DropDialogs();
        game.Player.Backpack.MaxSlotCount = 1;
        game.Tap("办理路引", "办理");
        game.DropDialogs();
        Assert.Equal((950_000, 1), (game.Player.Money.Value, game.Player.Backpack.GetItemCount(ItemIds.TravelPermit)));
        game.Tap("办理路引");
        Assert.True(game.Sees("不需要重新办理"));
        game.DropDialogs();

        game.Tap("捐助", "乐善好施");
        game.DropDialogs();
        Assert.True(game.Sees($"地区好感度：{RegionalFavour.Of(province)}"));

        // 99 is still refused and the single point added below makes 100, which is enough to
        // settle.
        Life.Instance.RegionalPreference[province.Key] = 99;
        game.Tap("迁居至此");
        Assert.True(game.Sees("贡献尚浅"));
        game.DropDialogs();
        RegionalFavour.Add(province, 1);
        game.Tap("迁居至此", "确定");
        Assert.True(Registry.IsHome(province));
    }

    [Theory]
    [InlineData(0, 1, 7, 8)]
    [InlineData(100_000, 6, 22, 28)]
    public void Only_the_years_first_gift_earns_favour_and_virtue(long cost, int virtue, int least, int most)
    {
        using var game = TestGame.Adult();
        var province = ProvinceAwayFrom(game.Player);
        game.Player.Virtue.Value = 50;

        Donations.Donation(cost, province, 0.2f);
        // The second gift is paid for but earns nothing. With 100,000 each, money falls to 800,000
        // while virtue rises once, from 50 to 56.
        Donations.Donation(cost, province, 0.2f);

        Assert.InRange(RegionalFavour.Of(province), least, most);
        Assert.Equal((50 + virtue, 1_000_000 - 2 * cost), (game.Player.Virtue.Value, game.Player.Money.Value));
    }

    [Fact]
    public void The_drum_clears_only_the_wrong_that_is_pleaded()
    {
        using var game = TestGame.Adult();
        // Injustice 0 is given twice. Pleading it must leave only the one from id 8, so a repeated
        // wrong may not linger.
        foreach (var id in new[] { 0, 0, 8 })
            game.Player.GetInjustice(id);
        game.Tap("活动", "官府");

        game.Tap("击鼓鸣冤", "伸冤", MildWrong);
        // The hearing can succeed at once or ask for a bribe, so the button is pressed only when
        // it is there.
        if (game.Sees("贿赂"))
            game.Tap("贿赂");

        Assert.Equal("祖产被占", Assert.Single(game.Player.Injustice).Name);
    }

    [Fact]
    public void A_bribe_beyond_the_purse_changes_nothing()
    {
        using var game = TestGame.Adult(money: 10_000);
        game.Player.GetInjustice(0);
        // Starts the failed hearing directly, so that the bribe is offered whatever the odds.
        Drum.ToHoldCourtFail(MildWrong, "……");
        game.Settle();

        game.Tap("贿赂");

        Assert.Equal((10_000, 1), (game.Player.Money.Value, game.Player.Injustice.Count));
    }

    [Fact]
    public void Court_holds_an_official_only_until_one_case_is_heard_and_old_cases_come_round_again()
    {
        using var game = CareerSetUp.InOffice(PostRank.Magistrate);
        foreach (var forest in new[] { "HomicideCase", "DisputesAmongCivilians", "TheftFraud" })
        {
            CareerSetUp.StockForest(forest, 1);
            // The only case in each forest is marked as already heard, so the court has something
            // to offer only if old cases can return.
            Life.Instance.YearData.YearDoCase($"{forest.ToLower()}-0");
        }
        game.Tap("活动", "官府");

        // Trying to leave before a case is heard must not work: the case is still there to be
        // tapped on the next line.
        game.Tap("办公", "是", "Close");
        game.Tap("案0");
        game.DropDialogs();
        game.Tap("办公", "是", "办公", "不了", "Close");

        Assert.True(PanelControl.Registered<ActivitiesPanel>()!.IsOpen);
    }
}
