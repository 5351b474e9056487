/*
 * Covers the household chest: paying from it, who lives on it, the yearly round, inheritance,
 * merging and the money scenes between husband and wife. Chests are found through
 * Life.Instance.CashBoxes by person id, and a couple shares one CashBox object, so many checks
 * compare references. The fixture's player is a woman of 45; FoundHousehold adds a husband and
 * children of the given ages, and GiveChest must follow it where the family is to share the chest.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Items.Chest;

namespace BrelmotTests.Gameplay.Items;

public sealed class CashBoxTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Adult(gender: Gender.Female, age: 45);

    private Person Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The chest holds 100 and the purse 50. A notice appears once 20 or less is left. At 149 the
    /// purse adds 49 and the chest freezes, while at 100 it is merely empty. 150 would take the
    /// whole purse, so it is refused and neither sum changes.
    /// </summary>
    [Theory]
    [InlineData(79, true, 21, 50, false, 0)]
    [InlineData(80, true, 20, 50, false, 1)]
    [InlineData(100, true, 0, 50, false, 1)]
    [InlineData(149, true, 0, 1, true, 1)]
    [InlineData(150, false, 100, 50, false, 1)]
    public void The_purse_makes_up_a_shortfall_and_the_chest_freezes(
        long price,
        bool paid,
        long cash,
        long purse,
        bool frozen,
        int notices
    )
    {
        var chest = new CashBox { Money = 100 };
        Player.Money.Value = 50;

        Assert.Equal(paid, chest.ChangedMoney(price));
        Assert.Equal(
            (cash, purse, frozen, notices),
            (chest.Money, Player.Money.Value, chest.IsFrozen, Dialog.Queue.Count())
        );
    }

    [Fact]
    public void Allowances_go_to_the_couple_and_their_children_from_four_and_make_no_money()
    {
        var husband = m_Game.FoundHousehold(4, 3);
        var chest = m_Game.GiveChest(300_000);
        Person[] family = [Player, husband, .. Player.Children];
        // Money may only move between the chest and the family, so the total is compared as well
        // as the chest. The 30,000 that leaves it must turn up in purses, and the child of three
        // gets no share.
        var before = family.Sum(person => person.Money.Value) + chest.Money;

        chest.GrantAnnualCustom();

        Assert.Equal([4], chest.InCashBoxPerson().Intersect(Player.Children).Select(child => child.Age));
        Assert.Equal(before, family.Sum(person => person.Money.Value) + chest.Money);
        Assert.Equal(270_000, chest.Money);
    }

    [Fact]
    public void Old_parents_with_kin_of_their_own_and_orphaned_little_siblings_live_on_the_chest()
    {
        var chest = m_Game.GiveChest(300_000);
        var (mother, father) = (Player.Mother!, Player.Father!);
        var (sister, brother) = (
            new Person(Gender.Female, father, mother, 10),
            new Person(Gender.Male, father, mother, 15)
        );
        // The stranger has no tie to the family and serves as a control: his age of 70 alone must
        // never make him a member.
        var stranger = new Person(Gender.Male, null, null, 70);
        (mother.Age, father.Age) = (70, 60);
        // Asks the chest afresh at each call, so one helper shows how membership follows changes
        // to the family. The results come in the order mother, father, sister, brother, stranger.
        bool[] Members() => [.. new[] { mother, father, sister, brother, stranger }.Select(chest.IsInCashBox)];

        // Parents whose own parents are unknown are not counted.
        Assert.Equal([false, false, false, false, false], Members());

        (mother.Mother, father.Father) = (
            new Person(Gender.Female, null, null, 90),
            new Person(Gender.Male, null, null, 90)
        );
        // Both parents now have a known parent, but only the mother at 70 counts; the father at 60
        // is too young.
        Assert.Equal([true, false, false, false, false], Members());

        // With both parents dead the siblings are orphans: the sister of 10 joins, the brother of
        // 15 is too old.
        father.LifeStatus = mother.LifeStatus = LifeStatus.Death;
        Assert.Equal([true, false, true, false, false], Members());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1_000, -4_000)]
    public void A_frozen_chest_with_cash_thaws_and_an_allowance_may_overdraw_it(long cash, long left)
    {
        m_Game.FoundHousehold();
        var chest = m_Game.GiveChest(100_000);
        (chest.Money, chest.IsFrozen) = (cash, true);

        // With 1,000 the chest thaws and pays allowances of 5,000, which puts it at -4,000 and
        // freezes it again. With 3 nothing is paid out and it ends frozen as well. The year is
        // counted either way.
        chest.NextYearCashBox();

        Assert.Equal((left, true, 1), (chest.Money, chest.IsFrozen, chest.Year));
    }

    /// <summary>
    /// A purse in debt gives nothing: a tenth of -50,000 would put a debt into the chest, so the
    /// share stops at 0 and the purse keeps its sum.
    /// </summary>
    [Theory]
    [InlineData(50_000, 5_000)]
    [InlineData(-50_000, 0)]
    public void A_husband_sets_up_the_chest_with_a_tenth_of_his_purse(long purse, long tenth)
    {
        var husband = m_Game.FoundHousehold();
        husband.Money.Value = purse;

        Player.SetCashBox(isActive: true, 0);

        Assert.Same(Player.CashBox, husband.CashBox);
        Assert.Equal((tenth, purse - tenth), (Player.CashBox!.Money, husband.Money.Value));
    }

    [Fact]
    public void The_last_key_passes_the_chest_to_the_heir()
    {
        var husband = m_Game.FoundHousehold(20, 22);
        var chest = m_Game.GiveChest(80_000);
        var heir = Player.Son[0];
        // The heir's own entry is removed so that he visibly has no chest until one is passed on.
        Life.Instance.CashBoxes.Remove(heir.Id);

        // While the wife still holds a key, the husband's passing on must leave the heir without
        // one. Only the second call, by the last holder, hands over the same CashBox object.
        husband.InheritCashBox();
        Assert.Null(heir.CashBox);
        Player.InheritCashBox();

        Assert.Same(chest, heir.CashBox);
        Assert.Null(Player.CashBox);
    }

    [Fact]
    public void Two_chests_that_meet_become_one_and_stay_one_through_a_restart()
    {
        var husband = m_Game.FoundHousehold();
        // Two separate chests are written straight into the registry, a state that setting up a
        // shared chest would not produce. Merging adds 700 + 50 and carries over his goods.
        var (hers, his) = (new CashBox { Money = 700 }, new CashBox { Money = 50 });
        his.Keep((InvestmentGoodsData)TestGame.MakeItem(3083));
        (Life.Instance.CashBoxes[Player.Id], Life.Instance.CashBoxes[husband.Id]) = (hers, his);

        Player.GetCashBox(his);
        m_Game.Restart();

        // Comparing references after the restart proves that the save restores one shared chest.
        // Two equal copies would drift apart with the next payment.
        Assert.Same(Player.CashBox, Player.Lover!.CashBox);
        Assert.Equal(750, Player.CashBox!.Money);
        Assert.IsType<IOUData>(Assert.Single(Player.CashBox.InvestmentGoodsData));
    }

    /// <summary>
    /// In cycle 1 a roll of 30 still makes the chest pay, 31 turns to the husband and 50 brings no
    /// scene. Cycle 6 pays out even at 99, but a chest in debt comes first: at -500 the husband
    /// pays in, though the cycle is 6.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 100, 30, SpouseMoneyEvent.Scene.ChestPaysOut)]
    [InlineData(1, 500, 100, 31, SpouseMoneyEvent.Scene.HusbandPaysIn)]
    [InlineData(1, 500, 100, 50, SpouseMoneyEvent.Scene.None)]
    [InlineData(6, 500, 100, 99, SpouseMoneyEvent.Scene.ChestPaysOut)]
    [InlineData(6, -500, 0, 10, SpouseMoneyEvent.Scene.HusbandPaysIn)]
    public void Which_way_money_passes_between_the_couple(
        int cycle,
        long cash,
        float knowledge,
        int roll,
        SpouseMoneyEvent.Scene scene
    ) =>
        Assert.Equal(scene, SpouseMoneyEvent.ChooseScene(new CashBox { Cycle = cycle, Money = cash }, knowledge, roll));

    [Fact]
    public void A_husband_gets_no_more_than_the_chest_holds_when_his_wife_answers()
    {
        var husband = m_Game.FoundHousehold();
        var chest = m_Game.GiveChest(100_000);
        (chest.Cycle, husband.Money.Value) = (5, 0);

        SpouseMoneyEvent.PlayIfDue(chest, Player);
        // The chest shrinks between the request and the answer. The payment must be worked out
        // when she answers, so he gets the 900 that is left and the chest stops at 0 instead of
        // going into debt.
        chest.Money = 900;
        m_Game.Settle();
        m_Game.Tap("确定");

        Assert.Equal((0, 900), (chest.Money, husband.Money.Value));
    }

    [Fact]
    public void A_husband_who_asks_for_money_year_after_year_makes_every_request_before_he_repeats_one()
    {
        m_Game.FoundHousehold();
        var chest = m_Game.GiveChest(100_000);
        var asks = DataBase.GetDatabase<CashBoxDatabase>().SpouseMoney.HusbandAsksForSome;

        List<string> heard = [];
        // Runs once more than there are requests, so the last round is forced to repeat one.
        for (var time = 0; time <= asks.Count; time++)
        {
            // The sixth talk of a couple always pays out of the chest.
            (chest.Cycle, chest.NowCycleTime) = (5, chest.NeedCycleTime);
            SpouseMoneyEvent.PlayIfDue(chest, Player);
            m_Game.Settle();
            // Single fails if no request or more than one is on screen, which also proves that a
            // scene really played this round.
            heard.Add(asks.Single(line => m_Game.Sees(line)));
            m_Game.Tap("不了");
        }

        // The first rounds must be a reordering of the full list. The extra one may be any of them
        // except the request just heard.
        Assert.Equal(asks.Order(), heard.Take(asks.Count).Order());
        Assert.NotEqual(heard[^2], heard[^1]);
    }

    [Fact]
    public void Price_marks_last_a_year_and_the_skill_limits_them()
    {
        Player.LearnFemaleSkill(FinancialSkill.Id, 0);
        Player.GetFemaleSkill(FinancialSkill.Id)!.Level = 3;
        var trends = Life.Instance.CultureThingMarket;
        // Marking all goods beforehand makes leftovers visible: if last year's marks survived, the
        // counts would be far above one. At skill level 3 there is exactly one fall in price and
        // at most one rise.
        trends.ForEach(trend => trend.IsReduce = trend.IsIncrease = true);

        CultureThingMarket.NextYear(trends);

        Assert.InRange(trends.Count(trend => trend.IsIncrease), 0, 1);
        Assert.Equal(1, trends.Count(trend => trend.IsReduce));
    }

    [Fact]
    public void Every_member_from_four_has_three_kinds_of_cultivation_to_choose_from()
    {
        var database = DataBase.GetDatabase<CashBoxDatabase>();
        // The second argument of Range is a count, so this covers the ages 4 to 103.
        var ages = Enumerable.Range(4, 100);

        Assert.All(
            ages,
            age =>
                Assert.True(
                    database.CultureThingsFor(new Person { Age = age, Appellation = Appellation.Concubine }).Count >= 3
                )
        );
    }
}
