using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Items;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>Gives the player a pot for each grade, with a cricket of that grade in it; 0 leaves the pot empty.</summary>
    public void GiveCrickets(params int[] grades)
    {
        var row = DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Other, ItemIds.CricketPot)!;
        if (grades.Any(grade => grade is < 0 or > CricketData.WorstLevel))
            throw new DriverException(
                $"Cricket grades are 1 to 9, or 0 for an empty pot; not {string.Join(" ", grades)}."
            );
        foreach (var grade in grades)
        {
            var pot = (CricketPotData)row.CreateItemData()!;
            pot.CricketData = grade == 0 ? null : CricketDatabase.Current.GetRandomCricketDataByLevel(grade);
            Player.CricketPots.Add(pot);
        }
    }

    /// <summary>Fills the three places with the best crickets.</summary>
    public void LineUpCrickets()
    {
        Wait(3);
        Tap("先锋", "确定", "大将", "确定", "主帅", "确定");
    }

    /// <summary>Starts a battle that is lined up, unless it has begun, and sits through it until its result is on screen.</summary>
    public void FightCrickets()
    {
        Shown<CricketBattlePanel>();
        if (Sees("开 始"))
            Tap("开 始");
        while (Dialog.Current is null && WaitUntil(() => Sees("继续"), 120))
            Tap("继续");
    }
}
