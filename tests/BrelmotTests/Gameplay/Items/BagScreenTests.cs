/*
 * Drives the bag through the screens a player uses: getting the first one, buying, using, selling,
 * discarding, donating and picking an item for another panel. Tests that need a bag call WearBag
 * before giving items, while two start without one on purpose. Taps name the item first and then
 * the action, and the outcome is read from the player, the open dialog or the picker's callback.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Shops;

namespace BrelmotTests.Gameplay.Items;

public sealed class BagScreenTests
{
    [Fact]
    public void A_child_gets_its_first_bag_at_three_with_what_its_talents_bring()
    {
        using var game = TestGame.Newborn();
        // These gifts are set while the child has no bag, so they must wait until it gets one at
        // three. The check at two makes sure that doesn't happen early.
        Life.Instance.TalentValue.ItemParas.AddRange([ItemPara.Of(3100), ItemPara.Of(ItemIds.CricketPot)]);
        Life.Instance.TalentValue.IsBringTravelPermit = true;

        game.PassYears(2);
        game.Tap("行囊");
        Assert.True(game.Sees("你尚未获得行囊"));
        game.DropDialogs();
        game.PassYears();
        game.Tap("行囊");

        // Of the three things brought, only two take up slots: the cricket pot goes to the
        // player's CricketPots, leaving the item 3100 and the travel permit.
        Assert.True(game.Sees("通用可存放：2/8"));
        Assert.Single(game.Player.CricketPots);
        game.Tap("路引");
        Assert.True(game.Sees("14"));
        game.Tap("确定", "装备");
        Assert.True(game.Sees("小布包"));
    }

    [Fact]
    public void A_player_with_no_bag_puts_on_the_one_she_buys_without_being_told_there_is_no_room()
    {
        using var game = TestGame.Adult(gender: Gender.Female);

        // Nothing is worn on the back, so the purchase must be put on at once; the question about
        // replacing a bag makes sense only when there is one.
        game.Tap("活动", "杂市", "包篓铺", "蓝花包袱", "买");

        Assert.False(game.Sees("行囊空间不足，是否直接替换？"));
        Assert.True(game.Sees("你背上了蓝花包袱"));
        game.DropDialogs();
        Assert.Equal(2055, game.Player.GetEquipmentData(EquipmentType.Backpack)?.Id);
    }

    [Fact]
    public void Things_are_used_sold_and_discarded_by_pressing()
    {
        using var game = TestGame.Adult(money: 0);
        game.WearBag();
        // Selling one book priced 1,000 at this ratio brings 1,200. With no money at the start,
        // that is the whole purse in the end.
        Life.Instance.TalentValue.SoldPriceRatio = 1.2f;
        // Three copies serve three actions: one is used, one sold and one discarded. An empty bag
        // at the end shows that each took exactly one.
        game.GiveItem(1, 3).Price = 1_000;
        game.GiveItem(1027);
        var knowledge = game.Player.Knowledge.Value;

        game.Tap("行囊", "论语", "使用");
        Assert.True(game.Player.Knowledge.Value > knowledge);
        game.Tap("论语", "出售", "确定");
        game.DropDialogs();
        game.Tap("论语", "丢弃", "确定", "忘忧散", "使用");

        Assert.Equal(1_200, game.Player.Money.Value);
        Assert.Equal(DialogStyle.BlackMarket, Dialog.Current?.DialogStyle);
        Assert.Empty(game.Player.Backpack.ItemSlots);
    }

    /// <summary>
    /// Merit stops at ten a year: after 7 earned, three herbs of four stars add only 3, and after
    /// 10 nothing more. Two herbs of two stars, far below the limit, earn 4. The herbs leave the
    /// bag in each case.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 7, 3)]
    [InlineData(2, 2, 0, 4)]
    [InlineData(3, 1, 10, 0)]
    public void Donated_herbs_are_always_taken_but_earn_ten_merit_a_year_at_most(
        int stars,
        int count,
        int earned,
        int merit
    )
    {
        using var game = TestGame.Adult();
        game.WearBag();
        var herb = new MedicinalData(new Medicinal { Heap = true, QualityEffects = [new() { Quality = stars }] }, 0, 0);
        game.Player.Backpack.AddItem(herb, count);
        Life.Instance.YearData.YearAchievements = earned;
        var before = game.Player.Achievements.Value;

        BagActions.Donate(herb, count);

        Assert.Equal(before + merit, game.Player.Achievements.Value);
        Assert.Empty(game.Player.Backpack.ItemSlots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_picker_answers_once(bool picks)
    {
        using var game = TestGame.Adult();
        game.WearBag();
        var fan = game.GiveItem(3100);
        var answers = new List<(bool, ItemData?, int)>();
        var bazaar = game.Open<GroceryMarketPanel>();
        // Collecting the answers in a list catches a second call as well as a wrong one. Closing
        // with Escape must still answer, with no item and a count of 0, and the bazaar beneath has
        // to stay open.
        BackpackPanel.GetSomething(bazaar, (given, item, count) => answers.Add((given, item, count)));
        game.Settle();

        if (picks)
            game.Tap("折扇", "选择");
        else
            game.PressKey(Key.Escape);

        Assert.Equal([picks ? (true, fan, 1) : (false, null, 0)], answers);
        Assert.True(bazaar.IsOpen);
    }
}
