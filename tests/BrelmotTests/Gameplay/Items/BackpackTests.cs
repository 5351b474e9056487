/*
 * Tests the backpack's slot arithmetic and the moves that take goods out of it. The first tests
 * build a Backpack by hand and compare its slots with expected stacks; the later ones use the
 * player's own bag and go through BagActions. xUnit creates the class anew for each case, so
 * m_Game is a fresh game that Dispose closes afterwards.
 */
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;

namespace BrelmotTests.Gameplay.Items;

public sealed class BackpackTests : IDisposable
{
    private const int Arrow = 3086;
    private const int Primer = 0;
    private const int Silk = 3073;

    private readonly TestGame m_Game = TestGame.Adult();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Arrows stack to five a slot. Three slots take 12 as 5, 5, 2; one slot already holding 3
    /// takes only 2 of 7. The flag tells whether the whole amount fitted, but it is false for an
    /// addition of 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, false, 0, new int[0])]
    [InlineData(3, 0, 12, true, 12, new[] { 5, 5, 2 })]
    [InlineData(1, 3, 7, false, 2, new[] { 5 })]
    [InlineData(2, 3, 0, false, 0, new[] { 3 })]
    public void Adding_places_what_fits(int slots, int held, int added, bool all, int placed, int[] stacks)
    {
        var bag = new Backpack { MaxSlotCount = slots };
        var arrow = TestGame.MakeItem(Arrow);
        bag.AddItem(arrow, held);

        Assert.Equal((all, placed), bag.AddItem(arrow, added));
        Assert.Equal(stacks, bag.ItemSlots.Select(slot => slot.Count));
        Assert.Equal(slots * 5 - stacks.Sum(), bag.FreeCount(arrow));
    }

    [Fact]
    public void Removing_more_than_there_is_takes_what_there_is()
    {
        var bag = new Backpack { MaxSlotCount = 3 };
        bag.AddItem(TestGame.MakeItem(Arrow), 7);

        // A separately made arrow is passed, so stacks are found by kind, not by object. The
        // result reports the 7 really taken, and emptied slots disappear.
        Assert.Equal((false, 7), bag.RemoveItem(TestGame.MakeItem(Arrow), 8));
        Assert.Empty(bag.ItemSlots);
    }

    [Fact]
    public void Repacking_fills_the_specialised_slots_and_frees_general_ones()
    {
        var bag = new Backpack
        {
            MaxSlotCount = 3,
            MaxSpecialSlotCount = 2,
            SpecialJudgeFunc = ItemJudge.IsBook,
        };
        bag.ItemSlots.AddRange([
            new(TestGame.MakeItem(Arrow), 1),
            new(TestGame.MakeItem(Primer), 4),
            new(TestGame.MakeItem(1), 1),
        ]);
        bag.SpecialItemSlots.Add(new(TestGame.MakeItem(Primer), 3));

        // There are 4 + 3 = 7 primers: five fill one special slot, the other book takes the
        // second, and the remaining 2 return to the general slots, where they come before the
        // arrow.
        bag.Optimization();

        Assert.Equal([(Primer, 2), (Arrow, 1)], bag.ItemSlots.Select(slot => (slot.ItemData.Id, slot.Count)));
        Assert.Equal([(Primer, 5), (1, 1)], bag.SpecialItemSlots.Select(slot => (slot.ItemData.Id, slot.Count)));
    }

    [Fact]
    public void Of_two_like_goods_the_one_that_is_sold_is_the_one_that_goes()
    {
        m_Game.WearBag();
        // Both pieces of silk share an id and differ only in price, so the sale has to take the
        // very object it was given, not the first match.
        var (cheap, dear) = (m_Game.GiveItem(Silk), m_Game.GiveItem(Silk));
        (cheap.Price, dear.Price) = (100, 9_000);

        Assert.Equal(9_000, BagActions.Sell(dear, 1));
        Assert.Same(cheap, Assert.Single(m_Game.Player.Backpack.ItemSlots).ItemData);
    }

    [Fact]
    public void Goods_from_one_slot_become_separate_entries_of_the_chest()
    {
        m_Game.WearBag();
        m_Game.FoundHousehold();
        var chest = m_Game.GiveChest(0);
        // The two pieces lie in one slot as a single object. If the chest stored that object
        // twice, marking one entry for consignment would mark the other too.
        var silk = (InvestmentGoodsData)m_Game.GiveItem(Silk, 2);

        BagActions.PutIntoChest(silk);
        BagActions.PutIntoChest(silk);
        chest.InvestmentGoodsData[0].IsConsignment = true;

        Assert.False(chest.InvestmentGoodsData[1].IsConsignment);
        Assert.False(m_Game.Player.Backpack.IsHave(Silk));
    }
}
