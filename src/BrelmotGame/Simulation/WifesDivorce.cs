/*
 * Settles chest, children and penalties when the wife leaves. Settle splits a chest kept under her
 * id and puts it under the player's, or records that there was none. Each living child is then
 * drawn for, and a repeated divorce costs the player extra.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

/// <summary>What the player's wife takes with her when she leaves of her own accord.</summary>
public static class WifesDivorce
{
    private const int RepeatPenalty = 15;
    private const int LastInfantAge = 5;

    public static void Settle(Person wife)
    {
        var life = Life.Instance;
        var player = life.Self;

        if (life.CashBoxes.TryGetValue(wife.Id, out var chest))
        {
            Notice.Record(SplitChest(chest, wife));
            wife.RemoveCashBox();
            life.CashBoxes.TryAdd(player.Id, chest);
        }
        else
        {
            Notice.Record(
                T(
                    "你已与{0}和离，你保留了自身全部资产。因你二人并无钱柜，从此之后便桥归桥路归路，再无瓜葛了。",
                    wife.GetAppellationAndName()
                )
            );
        }

        foreach (var child in player.Children.Where(child => !child.IsDeath && Probability(LeavingPercent(child))))
            player.RemoveChild(child);

        // The first divorce is free of this; from the second on, each costs 15 virtue and 15
        // points of pregnancy probability.
        if (++life.DivorceSuccessNumber > 1)
        {
            player.Virtue.Modify(-RepeatPenalty);
            player.PregnancyProbability -= RepeatPenalty;
        }
    }

    private static string SplitChest(CashBox chest, Person wife) =>
        ChestSplit.PlayersDivorce(chest, wife.GetAppellationAndName(), wife.Name);

    /// <summary>
    /// Up to age 5 a son leaves at 30% and a daughter never. A child with a partner leaves at 20%.
    /// For the others, a relationship of 60 or more gives 80% for a daughter and 40% for a son;
    /// below that, 60% and 20%.
    /// </summary>
    private static int LeavingPercent(Person child)
    {
        var isSon = child.Gender == Gender.Male;
        if (child.Age <= LastInfantAge)
            return isSon ? 30 : 0;
        if (child.Lover is not null)
            return 20;

        return (child.Relationship.Value >= 60 ? 80 : 60) - (isSon ? 40 : 0);
    }
}
