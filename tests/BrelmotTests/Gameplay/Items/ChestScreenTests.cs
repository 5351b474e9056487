/*
 * Checks the sums and states behind the chest's screens: deposits, debts, allowances, cultivation,
 * stored goods, dowries, deals with strangers, loans and consignments. xUnit builds a new instance
 * for each case, so every case starts with a fresh game, a woman of 45 with a household, and a
 * chest holding 100,000. Keep puts goods straight into the chest, Deal runs a stranger's offer
 * through its dialogs, and TypeAmount fills the amount field. Most expected values are worked out
 * from that opening 100,000.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Items;
using BrelmotGame.Items.Chest;
using BrelmotGame.Items.Circle;
using BrelmotGame.Items.Shops;
using BrelmotGame.Property;

namespace BrelmotTests.Gameplay.Items;

public sealed class ChestScreenTests : IDisposable
{
    private const int Silk = 3073;
    private const int SmallNote = 3083;

    private readonly TestGame m_Game = TestGame.Adult(gender: Gender.Female, age: 45);
    private readonly CashBox m_Chest;

    public ChestScreenTests()
    {
        m_Game.WearBag();
        m_Game.FoundHousehold(20);
        m_Chest = m_Game.GiveChest(100_000);
    }

    /// <summary>
    /// Asked of the game on each use instead of being stored, which matters to the test that
    /// restarts the game and then looks at the player again.
    /// </summary>
    private Person Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The first amount has fifteen digits, and each must survive the trip through the text field.
    /// The second is larger than a long can hold and must end as the whole purse. A lone minus sign
    /// is no number and moves nothing.
    /// </summary>
    [Theory]
    [InlineData("123456789012345", 123_456_789_012_345)]
    [InlineData("9999999999999999999", 900_000_000_000_000)]
    [InlineData("-", 0)]
    public void A_typed_deposit_is_exact_and_never_more_than_the_purse(string typed, long moved)
    {
        Player.Money.Value = 900_000_000_000_000;
        m_Game.Open<CashBoxPanel>();

        m_Game.Tap("掏腰包");
        TypeAmount(typed);
        m_Game.Tap("确定");

        Assert.Equal((100_000 + moved, 900_000_000_000_000 - moved), (m_Chest.Money, Player.Money.Value));
    }

    [Fact]
    public void A_frozen_chest_opens_again_once_its_debt_is_paid()
    {
        (m_Chest.Money, m_Chest.IsFrozen) = (-400, true);
        Life.Instance.YearData.BlackMarketShowPosition = YearData.NoBlackMarket;
        var from = m_Game.Open<GroceryMarketPanel>();

        // The debt is 400. Paying exactly 400 brings the chest to 0, which still counts as frozen;
        // one coin more lifts it above 0 and opens it.
        foreach (var (amount, frozen) in new[] { ("400", true), ("1", false) })
        {
            CashBoxEntry.Enter(from);
            m_Game.Settle();
            m_Game.Tap("确定");
            TypeAmount(amount);
            m_Game.Tap("确定");
            m_Game.DropDialogs();
            Assert.Equal(frozen, m_Chest.IsFrozen);
        }
    }

    /// <summary>
    /// The feeling is added to a relationship of 50, so 25,000 gives 55 and 5,000 gives 49. An
    /// allowance of 0 leaves it at 50, although the smaller sum costs a point.
    /// </summary>
    [Theory]
    [InlineData(25_000, 5)]
    [InlineData(5_000, -1)]
    [InlineData(0, 0)]
    public void A_member_feels_a_change_of_allowance(long amount, float feeling)
    {
        var husband = Player.Lover!;
        husband.Relationship.Value = 50;

        Allowances.Set(m_Chest, husband, amount);

        Assert.Equal((amount, 50 + feeling), (m_Chest.AllowanceOf(husband), husband.Relationship.Value));
    }

    [Fact]
    public void Cultivation_is_billed_and_takes_effect_after_its_years()
    {
        m_Game.Open<CashBoxPanel>();
        m_Game.Tap("培养", "添加培养", "裁衣置妆", "确定");
        m_Game.DropDialogs();
        var running = Assert.Single(Player.DoingCultureThings);
        m_Game.Tap("账单");
        Assert.True(m_Game.Sees("裁衣置妆"));
        Assert.Equal(100_000 - running.Cost, m_Chest.Money);
        Assert.DoesNotContain(new CultivationOrder(m_Chest, Player).Offers, offer => offer.Id == running.Id);
        // Read while the cultivation is still running, so the rise checked below can only come
        // with the passing year.
        var looks = Player.Looks.Value;

        Life.Instance.NextYear();

        Assert.Empty(Player.DoingCultureThings);
        Assert.True(Player.Looks.Value > looks);
    }

    /// <summary>
    /// With 8 slots all three units move and the chest's entry disappears. With 2 slots nothing
    /// moves, not even the units that would fit. The last number counts entries in the chest, not
    /// units, so 1 stands for the whole lot of three.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 0)]
    [InlineData(2, 0, 1)]
    public void Goods_are_taken_out_whole_or_not_at_all(int room, int inBag, int inChest)
    {
        Player.Backpack.MaxSlotCount = room;
        Keep(Silk, 3);
        m_Game.Open<CashBoxPanel>();

        m_Game.Tap("理财", "湖丝", "支取", "确定");

        Assert.Equal((inBag, inChest), (Player.Backpack.GetItemCount(Silk), m_Chest.InvestmentGoodsData.Count));
    }

    [Theory]
    [InlineData(true, 133_000)]
    [InlineData(false, 130_000)]
    public void Goods_sell_for_every_unit_at_the_market_price_if_there_is_one(bool hasMarket, long cash)
    {
        Keep(Silk, 3);
        Life.Instance.Markets.ForEach(market => market.MarketPrice = 10);
        // Empties the list when the case wants no market and removes nothing otherwise. A market
        // price of 10 adds a tenth to the 10,000 per unit: 3 × 11,000 brings the chest to 133,000,
        // against 3 × 10,000 and 130,000 without a market.
        Life.Instance.Markets.RemoveAll(_ => !hasMarket);
        m_Game.Open<CashBoxPanel>();

        m_Game.Tap("理财", "湖丝", "出售", "确定");

        Assert.Equal(cash, m_Chest.Money);
        Assert.Empty(m_Chest.InvestmentGoodsData);
    }

    [Fact]
    public void A_dowry_takes_cash_and_a_house_off_consignment()
    {
        var daughter = Player.Daughter[0];
        var house = GameUtility.GetAsset(new AssetPara { Type = AssetsType.House })!;
        m_Chest.Keep(house);
        // Set after the house is in the chest, so the gift has to clear the mark itself for the
        // later check to hold.
        house.IsConsignment = true;
        daughter.Money.Value = 0;

        m_Chest.GiveRedEnvelopesActive(daughter);
        m_Game.Settle();
        TypeAmount("30000");
        m_Game.Tap(house.Name, "确定", "确定");

        Assert.Equal((70_000, 30_000), (m_Chest.Money, daughter.Money.Value));
        Assert.Contains(house, daughter.HaveHouseList);
        Assert.False(house.IsConsignment);
        Assert.Empty(m_Chest.AssetData);
    }

    [Fact]
    public void A_stranger_sells_a_lot_and_buys_a_single_unit()
    {
        Deal(Silk, SellType.Sell, "购买");
        var paid = 100_000 - m_Chest.Money;
        // The accepted range for the three units together is 23,100 to 28,050. The exact price is
        // not fixed, so the later sums use what was really paid.
        Assert.InRange(paid, 3 * 11_000 * 0.7, 3 * 11_000 * 0.85);
        Assert.Equal([paid], m_Chest.CostList.Values);

        Deal(Silk, SellType.Buy, "出售");

        // The offer names three units, but selling to the stranger gives up one, so two of the
        // three bought remain.
        Assert.Equal(2, Assert.Single(m_Chest.InvestmentGoodsData).Number);
        Assert.Equal(100_000 - paid + m_Chest.GetList.Values.Single(), m_Chest.Money);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void A_loan_is_settled_at_the_end_of_its_term_or_the_debtor_flees(int honesty)
    {
        Deal(SmallNote, SellType.Sell, "购买", "确定");
        var note = (IOUData)m_Chest.InvestmentGoodsData[0];
        note.ReturnPro = honesty;
        // The limit lets the note live through its full term and one call more, and the loop stops
        // early once the note has left the chest. The check at the top of each round shows that no
        // money arrives before the term is over.
        for (var year = 0; year <= note.Year && m_Chest.InvestmentGoodsData.Count > 0; year++)
        {
            Assert.Equal(98_000, m_Chest.Money);
            note.NextYear(Player);
        }
        Assert.Single(Dialog.Queue);
        m_Game.DropDialogs();

        if (honesty == 0)
        {
            m_Game.Open<CashBoxPanel>();
            m_Game.Tap("理财", "剩余年数：0", "催款");
        }

        // Honesty is 100 or 0, so the product adds either the whole repayment or nothing to the
        // 98,000 left after the purchase.
        Assert.Equal((honesty == 0, 98_000 + note.ReturnMoney * honesty / 100), (note.IsEscape, m_Chest.Money));
    }

    /// <summary>
    /// The rows fit a fee of 10% of asking price times units, less half a point for each year after
    /// the first: 15 taels are 15,000, times 3 units at 9.5% makes 4,275. They fit a chance of 65
    /// that loses 20 for each further whole multiple of the price, so 239 taels against 120,000
    /// still gives 65 and 600 gives -15. A price of 0 must not break the division.
    /// </summary>
    [Theory]
    [InlineData(120_000, 120, 1, 1, 12_000, 65)]
    [InlineData(120_000, 239, 10, 1, 13_145, 65)]
    [InlineData(120_000, 600, 1, 1, 60_000, -15)]
    [InlineData(5_000, 15, 2, 3, 4_275, 25)]
    [InlineData(0, 0, 1, 1, 0, 65)]
    public void The_fee_and_the_chance_of_a_consignment(
        long price,
        long taels,
        int years,
        int units,
        long fee,
        int chance
    )
    {
        var terms = new Consignment(new AssetData { Price = price })
        {
            AskingTaels = taels,
            Years = years,
            Units = units,
        };

        Assert.Equal((fee, chance), (terms.Fee, terms.SaleChance));
    }

    [Theory]
    [InlineData(100, 1, 9_000)]
    [InlineData(0, 3, 0)]
    public void A_consignment_ends_sold_or_unsold(int chance, int left, long proceeds)
    {
        var silk = Keep(Silk, 3);
        new Consignment(silk) { Units = 2, AskingTaels = 9 }.Confirm(m_Chest);
        // Read after Confirm, so the fee stays out of the proceeds.
        var cash = m_Chest.Money;
        // Replaces the chance with a certain outcome: 100 must sell and 0 must not.
        silk.Pro = chance;

        silk.NextYear(Player);

        Assert.Equal((left, cash + proceeds, false), (silk.Number, m_Chest.Money, silk.IsConsignment));
    }

    [Fact]
    public void A_consignment_can_be_withdrawn_on_the_board_after_a_restart()
    {
        Player.LearnFemaleSkill(FinancialSkill.Id, 0);
        Keep(Silk, 1);
        m_Game.Open<CashBoxPanel>();
        m_Game.Tap("圈子", "寄售", "寄售投资品", "湖丝", "寄售", "确定寄售");
        // One unit priced at 10,000 costs a fee of 1,000 to consign.
        Assert.Equal(99_000, m_Chest.Money);

        m_Game.Restart();
        m_Game.Open<CashBoxPanel>();
        m_Game.Tap("圈子", "出售湖丝", "撤单", "确定");

        // Looked up through the player, since after a restart m_Chest need not be the chest the
        // game is using.
        Assert.False(Player.CashBox!.InvestmentGoodsData[0].IsConsignment);
        Assert.True(m_Game.Sees("圈子里眼下没有新消息"));
    }

    private InvestmentGoodsData Keep(int id, int units)
    {
        // The fixed price of 10,000 per unit makes the sums in the tests predictable. The chest is
        // given this same object, so callers can change it and watch the result.
        var goods = (InvestmentGoodsData)TestGame.MakeItem(id);
        (goods.Number, goods.Price) = (units, 10_000);
        m_Chest.Keep(goods);
        return goods;
    }

    /// <summary>
    /// The direction is the stranger's side, so SellType.Sell goes with a tap on the buy button and
    /// SellType.Buy with the sell button. Settling comes first because Answer opens the dialog
    /// whose buttons are tapped.
    /// </summary>
    private void Deal(int id, SellType direction, params string[] taps)
    {
        var offer = new AvailableInformation
        {
            InvestmentGoodsId = new() { Id = id, Number = 3 },
            IsSell = direction,
            BargainingType = BargainingType.Low,
        };
        new CircleMessage(new Person(Gender.Male, 40), "", offer, Pro: 100).Answer(m_Chest);
        m_Game.Settle();
        m_Game.Tap(taps);
        m_Game.DropDialogs();
    }

    /// <summary>Types into the amount field, which starts at 0.</summary>
    private void TypeAmount(string digits)
    {
        m_Game.Tap(m_Game.Stage[Layer.Dialogs].Descendants().OfType<TextField>().Single());
        // Removes the 0, so the digits typed next stand alone. Single above also makes the test
        // fail if the dialogs hold more than one text field.
        m_Game.PressKey(Key.Backspace);
        m_Game.Type(digits);
    }
}
