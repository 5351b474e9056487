/*
 * Plays through the cricket pastime: catching, keeping, selling, buying, fighting and competing.
 * Keeper supplies a player with pots and crickets and opens the cricket menu, from which most
 * tests go on by tapping. Results are read from the player's crickets and money, and from the win
 * count, shop stock and competition level in Life.Instance. Catching and battles run on game time,
 * so tests wait for them, and chance is removed by overpowering the crickets or setting up a spot
 * directly.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;
using BrelmotGame.Crickets.Market;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests.Gameplay.Crickets;

public sealed class CricketJourneyTests
{
    /// <summary>
    /// Each grade adds one pot, and grade 0 leaves it empty, so a keeper given [0] owns no cricket
    /// until one is caught. The switches for crickets and stakes are options of the game and have
    /// to be given when it is created.
    /// </summary>
    private static TestGame Keeper(int[] grades, long money = 1_000_000, bool stakes = false)
    {
        var game = TestGame.Adult(money, options: new() { Crickets = true, R18 = stakes });
        game.GiveCrickets(grades);
        game.Tap("活动", "促织");
        return game;
    }

    /// <summary>
    /// Lifts three fighting values of the crickets owned at this moment; any given later keep their
    /// own.
    /// </summary>
    private static void MakeUnbeatable(TestGame game) =>
        game.Player.Crickets.ForEach(cricket => cricket.Endurance = cricket.Aggressive = cricket.ImposingManner = 999);

    [Fact]
    public void With_the_switch_off_there_is_no_way_in_but_crickets_still_age_and_die()
    {
        using var game = TestGame.Adult();
        game.GiveCrickets(5);
        (game.Player.Crickets[0].Life, game.Player.Crickets[0].Age) = (4, 3);

        game.Tap("活动");
        Assert.False(game.Sees("促织"));

        game.Player.HaveThingsNextYear();
        Assert.InRange(game.Player.Crickets[0].Price, 1, game.Player.Crickets[0].BasicPrice / 4 + 1);
        game.Player.HaveThingsNextYear();
        Assert.Null(Assert.Single(game.Player.CricketPots).CricketData);
    }

    [Fact]
    public void A_double_click_catches_once_and_the_last_pot_ends_the_years_hunt()
    {
        using var game = Keeper([0]);
        game.Tap("捉促织", "后院");
        var ground = PanelControl.Registered<CatchCricketPanel>()!;
        // Which spot calls, and when, is not fixed, so the test waits up to 30 seconds for any of
        // them.
        Assert.True(game.WaitUntil(() => ground.CatchCricketPlaces.Exists(spot => spot.CallLevel > 0), 30));

        var calling = ground.CatchCricketPlaces.First(spot => spot.CallLevel > 0);
        calling.Clicked!();
        // The second click comes before the first catch is settled and must not queue another
        // dialog, or one call would yield two crickets.
        calling.Clicked!();
        Assert.Single(Dialog.Queue);
        game.Tap("放入罐中");
        Assert.Single(game.Player.Crickets);
        // The catch filled the only pot, so there is nothing left to hunt for and the ground
        // closes itself.
        Assert.False(ground.IsOpen);

        game.DropDialogs();
        // A new empty pot makes hunting possible again, but this year's hunt is spent, so another
        // has to be earned by watching a video.
        game.GiveCrickets(0);
        game.Tap("活动", "促织", "捉促织", "后院", "再次捕捉");
        game.WatchVideo();
        Assert.True(ground.IsOpen);
        // With nothing caught the hunt ends by its own clock, and 61 seconds is enough for it to
        // run out.
        Assert.True(game.WaitUntil(() => !ground.IsOpen, 61));
    }

    [Fact]
    public void A_top_catch_ends_a_party_run_once_and_is_still_kept()
    {
        using var game = Keeper([0]);
        // Species lists are indexed by level minus one, so the second level now holds the species
        // of the first and a catch from either is a top one.
        CricketDatabase.Current.Crickets[1] = CricketDatabase.Current.Crickets[0];
        List<object> scores = [];
        PanelControl.GetFullPanelAsync<CatchCricketPanel>(panel => panel.LoadScene(0, CatchCricketGameType.Party));
        var ground = PanelControl.Registered<CatchCricketPanel>()!;
        ground.OnFinish = scores.Add;

        ground.CatchCricketPlaces[0].StartCall(1);
        ground.CatchCricketPlaces[0].Clicked!();
        game.Tap("确定", "放入罐中");
        // Waits on after the catch, so that a timer still running would report a second score. The
        // list must hold one entry.
        game.Wait(35);

        Assert.Equal([9], scores);
        Assert.Single(game.Player.Crickets);
        Assert.Empty(Dialog.Queue);
    }

    [Fact]
    public void Selling_pays_the_price_and_keeps_the_pot()
    {
        // An empty purse makes the final balance equal to the price received.
        using var game = Keeper([4], money: 0);
        var cricket = game.Player.Crickets[0];

        game.Tap("促织架", cricket.Name, "售卖", "确定");

        Assert.Equal(cricket.Price, game.Player.Money.Value);
        Assert.True(game.Player.HasEmptyCricketPot);
    }

    [Fact]
    public void A_won_battle_takes_the_stake_wears_two_crickets_and_restores_the_speed()
    {
        using var game = Keeper([1, 2, 3], stakes: true);
        MakeUnbeatable(game);
        // The stake may be won as goods, so money and assets are added together. Crickets are left
        // out because the fight wears them.
        long Worth() =>
            game.Player.Money.Value
            + game.Player.GetAllAssets().Where(asset => asset is not CricketData).Sum(asset => asset.Price);
        var before = Worth();
        // The button shows the present speed, so tapping x1 and then x2 brings it to 4, as the
        // clock shows after the fight.
        game.Tap("促织对战", "x1", "x2");
        game.LineUpCrickets();
        game.Tap("开 始");
        Assert.True(game.Sees("你还未压注"));
        game.DropDialogs();

        game.Tap("我的赌注", "确定");
        game.FightCrickets();
        Assert.Equal(4, Clock.Scale);
        game.Tap("确定");

        Assert.True(Worth() > before);
        // Two wins settle the match, so the third cricket never fights and loses no durability.
        Assert.Equal(
            [1, 1, 0],
            game.Player.Crickets.Select(cricket => cricket.MaxDurability - cricket.CurrentDurability)
        );
        Assert.Equal((1, 1f), (Life.Instance.CricketBattleWinCount, Clock.Scale));
    }

    /// <summary>
    /// The village winner moves up to the next contest and the new year takes him back to the
    /// village. The national winner has no higher contest and falls to the province.
    /// </summary>
    [Theory]
    [InlineData(CricketCompetitionType.Village, "县赛", 45_000, CricketCompetitionType.Village)]
    [InlineData(CricketCompetitionType.Nation, "总决赛", 9_000_000, CricketCompetitionType.Province)]
    public void Three_wins_pay_and_the_new_year_sets_the_player_back(
        CricketCompetitionType level,
        string name,
        long profit,
        CricketCompetitionType nextYear
    )
    {
        using var game = Keeper([1, 1, 1]);
        MakeUnbeatable(game);
        Life.Instance.CricketCompetitionInfo.CurrentCompetitionType = level;

        game.Tap("促织大赛", name, "参加比赛");
        for (var match = 0; match < 3; match++)
        {
            game.LineUpCrickets();
            game.FightCrickets();
            game.Tap("确定");
        }
        game.DropDialogs();

        Assert.Equal(1_000_000 + profit, game.Player.Money.Value);
        Assert.True(game.Sees(level == CricketCompetitionType.Nation ? "促织架" : "府赛"));
        // Panels left open by the contest are closed before the year is passed.
        PanelControl.HideAllPanel();
        game.PassYears();
        Assert.Equal(nextYear, Life.Instance.CricketCompetitionInfo.CurrentCompetitionType);
    }

    [Fact]
    public void The_asking_price_buys_a_cricket_and_its_pot_even_with_an_empty_purse()
    {
        using var game = Keeper([], money: 5_000);
        game.Tap("促织市场", "摆桌子", "小方桌 五两");
        var price = PanelControl.Registered<CricketSaleDeskPanel>()!.Haggle.WantPrice;

        game.Tap("出价", "确定");

        // The table fee uses up the whole purse of 5,000, so paying the asking price leaves
        // exactly minus that price.
        Assert.Equal(-price, game.Player.Money.Value);
        Assert.Single(game.Player.Crickets);
    }

    /// <summary>
    /// Exactly half is refused at both sizes. 51 of 100 and 5,050 of 10,000 are taken, so an offer
    /// of 50.5 per cent is already enough.
    /// </summary>
    [Theory]
    [InlineData(50, 100, false)]
    [InlineData(51, 100, true)]
    [InlineData(5_000, 10_000, false)]
    [InlineData(5_050, 10_000, true)]
    public void A_seller_takes_anything_clearly_above_half(long offer, long asked, bool isTaken)
    {
        using var game = TestGame.Adult();
        Assert.Equal(isTaken, Haggle.IsAccepted(offer, asked));
    }

    [Fact]
    public void The_shop_keeps_its_stock_and_its_sales_over_a_restart()
    {
        using var game = Keeper([0], money: 100_000_000);
        game.Tap("促织市场", "虫铺");
        // The names are copied before the purchase, to show later that the sold cricket still
        // stands in the stock.
        var stock = Life.Instance.YearData.CricketStore.Keys.Select(cricket => cricket.Name).ToList();
        game.Tap(stock[0], "购买");
        game.DropDialogs();

        BrelmotGame.Shell.Game.CenterControl.Save();
        game.Restart();

        var kept = Life.Instance.YearData.CricketStore;
        Assert.Equal(stock, kept.Keys.Select(cricket => cricket.Name));
        // True marks a cricket as sold. The lookup uses the player's own cricket, so after loading
        // it must still match its key in the shop.
        Assert.True(kept[Assert.Single(game.Player.Crickets)]);
    }

    [Theory]
    [InlineData(1260, true)]
    [InlineData(1000, false)]
    public void Only_a_straw_held_on_the_cricket_angers_it(float y, bool isAngered)
    {
        using var game = Keeper([1, 2, 3]);
        // A base of 500 makes the effect easy to read: an angered cricket shows 550, a tenth more.
        game.Player.Crickets[0].Attack = 500;
        game.Tap("促织对战");
        game.LineUpCrickets();
        game.Tap("开 始");
        game.Wait(1.5f);

        // Only the height differs between the rows: 1260 touches the cricket and 1000 misses it.
        // The press is not released, so the straw is held during the wait.
        game.Stage.Input.Press(new(540, y));
        game.Wait(7);

        Assert.Equal(isAngered, game.Sees("550"));
    }

    // Names are joined from a species and a colour, and the long English ones can outgrow the plates.
    [Theory]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    [InlineData(Language.English)]
    public void Every_name_a_cricket_can_be_born_with_fits_its_plates(Language language)
    {
        using var game = TestGame.Adult(options: new() { Crickets = true, Language = language });
        game.GiveCrickets(1, 1, 1);
        var database = CricketDatabase.Current;
        // The second argument of Range is a count, so the levels end at WorstLevel only while
        // BestLevel is 1.
        var names = Enumerable
            .Range(CricketData.BestLevel, CricketData.WorstLevel)
            .SelectMany(level =>
                from species in database.Crickets[level - 1]
                from variant in database.ColorsOfLevel(level) is { Count: > 0 } colors ? colors : [new CricketColor()]
                select CricketDatabase.NameOf(species, variant)
            )
            .ToList();
        var cricket = game.Player.Crickets[0];
        var overflowing = new List<string>();

        // The plate that shows the first cricket shows each name in turn, with the same grade before it on the shelf.
        void Check(string screen)
        {
            var plate = game
                .Stage.Root.Descendants(shownOnly: true)
                .OfType<Label>()
                .First(label => label.Text.EndsWith(cricket.Name));
            // Kept because the loop overwrites the plate: each name is put into the first text,
            // not into the one before it.
            var shown = plate.Text;
            foreach (var name in names)
            {
                plate.Text = shown.Replace(cricket.Name, name);
                if (plate.Overflows)
                    overflowing.Add($"{screen}: {plate.Text}");
            }
        }

        game.Tap("活动", "促织", "促织架");
        Check("shelf");
        game.Tap("Close", "促织对战");
        game.LineUpCrickets();
        Check("battle");

        Assert.Empty(overflowing);
    }
}
