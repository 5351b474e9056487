/*
 * Plays the life of a family money chest through the interface, from its founding to its handover
 * to an heir. Each test builds its own game in a using variable, taps the labels a player would
 * tap, settles or drops the dialogs that follow, and then checks the records, the chest or the
 * people behind the screen. The taps follow the order of the screens, so the settling between them
 * belongs to the path.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Items.Chest;
using BrelmotGame.Items.Circle;
using BrelmotGame.Property;

namespace BrelmotTests.Gameplay.Items;

public sealed class ChestJourneyTests
{
    [Fact]
    public void A_wife_sets_up_a_chest_and_draws_her_allowance_next_year()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.Tap("资产", "钱柜");
        Assert.True(game.Sees("你还没成家呢"));
        game.DropDialogs();
        game.FoundHousehold().Money.Value = 1_000_000;

        game.Tap("钱柜", "建立");
        game.DropDialogs();
        Assert.True(game.Sees("掏腰包"));
        PanelControl.ReturnMain();
        game.Settle();
        game.PassYears();

        Assert.Contains(Life.Instance.Records, line => line.Contains("得到年例5两白银"));
    }

    [Fact]
    public void A_house_put_into_the_chest_is_sold_after_the_market_has_moved()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.FoundHousehold();
        var chest = game.GiveChest(0);
        var house = House(developer: 2);
        game.Player.AddAsset(house);
        game.Player.AddAsset(House(developer: 0));

        game.Tap("资产", "屋宅", house.Name, "存入钱柜");
        game.DropDialogs();
        game.PressKey(Key.Escape);
        game.Tap("钱柜", "理财", "市场波动", "确定");
        game.Wait(10);
        Assert.False(game.Sees("市场波动"));
        // Read after the market has moved and before the sale, so the expected sum is the moved
        // price. The chest starts at 0, so its money must end up equal to this value.
        var value = HoldingMarkets.TotalValue(house);
        game.Tap(house.Name, "出售", "确定");

        Assert.Equal(value, chest.Money);
        Assert.Empty(chest.AssetData);
        // The money text brings its own unit; nothing may follow it.
        Assert.Contains(game.Screen.Texts(), text => text.EndsWith($"收获{GameUtility.GetMoneyDesc(value)}"));
    }

    [Fact]
    public void Asking_around_adds_messages_once_a_year()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.FoundHousehold();
        game.GiveChest(0);
        game.Player.LearnFemaleSkill(FinancialSkill.Id, 0);
        game.Tap("资产", "钱柜", "圈子");
        var messages = Life.Instance.YearData.CircleBoard.Messages;
        // A copy, because the board's own list gains messages below. The check needs the old ones
        // to show that they keep their order at the front.
        var first = messages.ToList();

        game.Tap("再次打探", "确定");
        game.WaitUntil(() => !CircleBoard.CanScoutAgain, 30);
        game.Settle();

        Assert.Equal(first, messages.Take(first.Count));
        Assert.InRange(messages.Count - first.Count, 1, 2);
        Assert.False(game.Sees("再次打探"));
    }

    [Fact]
    public void A_widow_of_sixty_hands_the_chest_to_her_heir()
    {
        // She is 59 here, so the single year that passes below makes her sixty.
        using var game = TestGame.Adult(gender: Gender.Female, age: 59);
        var husband = game.FoundHousehold(15, 10);
        var chest = game.GiveChest(500_000);
        husband.Dead("病");
        game.DropDialogs();

        game.Tap("下一年");
        // ToList fixes the run of dialogs ahead of the inheritance one before the first is closed,
        // so closing cannot disturb the enumeration.
        Dialog.Queue.TakeWhile(dialog => dialog.Title != "继承钱柜").ToList().ForEach(dialog => dialog.Close());
        game.Settle();
        game.Tap("好");

        Assert.Null(game.Player.CashBox);
        Assert.Same(chest, game.Player.Son[0].CashBox);
    }

    private static AssetData House(int developer) =>
        GameUtility.GetAsset(new AssetPara { Type = AssetsType.House, DevelopersId = developer })!;
}
