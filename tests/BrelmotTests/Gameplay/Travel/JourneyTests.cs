/*
 * Covers travel between provinces: the effort of a road, the toll at the inner gate, and what a
 * departure or an arrival changes in the life. The first two theories check the formulas without a
 * game. The others outfit a player with a carriage and leave by the city gate or by
 * Departure.Check, which skips the menus. Where the journey itself matters, AwaitArrival runs it
 * to its end before anything is asserted, since Places.Stay names the new province only then.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Travel.Roads;

namespace BrelmotTests.Gameplay.Travel;

public sealed class JourneyTests
{
    private static YearData Year => Life.Instance.YearData;

    /// <summary>
    /// Worked out anew at each call from where the player stays, so after an arrival it names
    /// another province. A test that needs the destination later must keep it in a variable.
    /// </summary>
    private static Province Nearest =>
        GoOutOfTownPanel
            .Destinations()
            .Where(province => province.Key != Places.Stay)
            .MinBy(province => Route.To(province).Kilometres)!;

    /// <summary>
    /// Speed helps only so far: 1500 kilometres cost 56 at speed 45 and still 50 at 250. A wreck
    /// pays 120 for a mere 500 kilometres, and at 526 its effort of 126 is beyond full vitality.
    /// </summary>
    [Theory]
    [InlineData(3250, 60, false, 124, true)]
    [InlineData(1500, 45, false, 56, true)]
    [InlineData(1500, 250, false, 50, true)]
    [InlineData(500, 60, true, 120, true)]
    [InlineData(526, 60, true, 126, false)]
    public void The_carriage_sets_the_effort_and_the_reach(
        double kilometres,
        int speed,
        bool isWreck,
        int effort,
        bool reaches
    )
    {
        var (route, car) = (new Route(kilometres), new CarData { Speed = speed, Scrapped = isWreck });

        Assert.Equal((effort, reaches), (route.EffortWith(car), route.IsWithinReach(car, YearData.FullVitality)));
    }

    /// <summary>
    /// On a purse of 10,000, 200 points of favour take 667 off the toll of 1520, and ill favour
    /// adds to it at the same rate. Above 200 the gate is free.
    /// </summary>
    [Theory]
    [InlineData(0, 1520)]
    [InlineData(-50, 1686)]
    [InlineData(200, 853)]
    [InlineData(201, 0)]
    public void The_toll_falls_with_favour(int favour, long fee) => Assert.Equal(fee, InnerGate.Fee(favour, 10_000));

    [Fact]
    public void A_trader_carries_goods_to_another_province_and_pays_the_toll()
    {
        using var game = TestGame.Adult(money: 10_000_000);
        var car = game.Outfit();
        var goods = RegionalStock.GoodsOf(Places.StayProvince)[0];
        game.Tap("活动", "城门", "去外城", "杂货铺", goods.Name, "购买");
        game.DropDialogs();
        game.PressKey(Key.Escape);
        // Makes sure the purchase went through, or the later look at the buyers would prove
        // nothing.
        Assert.NotEmpty(game.Player.Material);

        game.Tap("城门", "离开本省");
        // The list holds all provinces, the present one too, which is why Nearest has to filter
        // that one out.
        Assert.Equal(DataBase.GetDatabase<CityDataBase>().Provinces.Count(), GoOutOfTownPanel.Destinations().Count());
        var there = Nearest;
        // Names the destination as a buyer of these goods, so that its purchase point is sure to
        // list them.
        Year.AcquisitionStore[goods.Id] = [there.Key];
        game.Tap($"{there.Name}省府城", "启程前往");
        Assert.Null(game.Screen.Find($"{there.Name}省府城"));
        AwaitArrival(game);
        // One journey wears the carriage by one point.
        Assert.Equal((there.Key, car.DurabilityMax - 1), (Places.Stay, car.Durability));
        Assert.InRange(Year.Vitality.Value, 60, 110);

        game.Tap("收购点");
        Assert.True(game.Sees(goods.Name));
        game.PressKey(Key.Escape);
        var purse = game.Player.Money.Value;
        game.Tap("城门", "进入内城", "确认");
        Assert.True(game.Player.Money.Value < purse - 20);
        Assert.NotNull(game.Screen.Find("下一年"));
    }

    [Fact]
    public void A_trip_refused_for_lack_of_vitality_changes_nothing()
    {
        using var game = TestGame.Adult();
        game.Outfit();
        (Year.Vitality.Value, game.Player.Physique.Value) = (9, 10);

        Departure.Check(Nearest);

        // Vitality of 9 is too little for the trip, and the refusal must not take the missing
        // effort from physique.
        Assert.Equal((Places.Home, 9, 10f), (Places.Stay, Year.Vitality.Value, game.Player.Physique.Value));
    }

    [Fact]
    public void Trying_the_gate_without_a_permit_is_forgiven_once_and_ends_in_prison()
    {
        using var game = TestGame.Adult();
        game.Outfit(withPermit: false);
        game.Tap("活动", "城门", "离开本省");

        var tries = 0;
        // Bounded, so that a gate which never arrests ends the test instead of hanging it. Nine
        // tries therefore mean failure, and one would mean that the first attempt was not
        // forgiven.
        for (; game.Player.LifeStatus != LifeStatus.Prison && tries < 9; tries++)
        {
            game.Tap($"{Nearest.Name}省府城", "启程前往");
            game.DropDialogs();
        }

        Assert.InRange(tries, 2, 8);
        Assert.NotNull(game.Screen.Find("下一年"));
    }

    [Fact]
    public void Leaving_the_province_breaks_off_a_betrothal_and_its_wedding_but_no_other_pending_event()
    {
        using var game = TestGame.Adult();
        game.Outfit();
        var bride = new Person(Gender.Female, null, null, 22, isInSameCity: true);
        Marry.Betroth(bride, MatchmakerOrder.OnlyChild, 2);
        // An event that has nothing to do with the betrothal, there to show that the departure
        // removes only what belongs to it.
        Life.Instance.EventInfo.Add(new ArrangeMarriage());

        Departure.Check(Nearest);
        game.Tap("我意已决");

        Assert.IsType<ArrangeMarriage>(Assert.Single(Life.Instance.EventInfo.SpecialEvents));
        // The bride leaves the life's persons as well, not just the pending events.
        Assert.Null(Life.Instance.FindPerson(bride.Id));
    }

    [Theory]
    [InlineData(120, false)]
    [InlineData(0, true)]
    public void Closing_the_outer_city_lets_the_unwelcome_in_only_when_stranded(int vitality, bool reachesMain)
    {
        using var game = TestGame.Adult();
        game.Outfit();
        Departure.Check(Nearest);
        AwaitArrival(game);
        // Set after the arrival, because the key must be the province reached. The same ill fame
        // holds in both rows, so vitality alone decides who gets in.
        Life.Instance.RegionalPreference[Places.Stay] = -51;
        Year.Vitality.Value = vitality;

        game.PressKey(Key.Escape);
        Assert.True(game.Sees("恶名昭著"));
        game.DropDialogs();

        Assert.Equal(reachesMain, game.Screen.Find("下一年") != null);
    }

    /// <summary>
    /// Lets the journey run until its loading screen is gone. Dialogs are cleared at each check, so
    /// that one raised on the road cannot hold it up.
    /// </summary>
    private static void AwaitArrival(TestGame game)
    {
        game.WaitUntil(
            () =>
            {
                Dialog.ClearAllDialog();
                return game.Stage.Find<CarLoading>() == null;
            },
            10
        );
        game.Settle();
    }
}
