/*
 * Works out small gifts of money to the player. AskParent answers a request, limited by a yearly
 * entry for the parent's appellation, with a sum from FromParent. MaybeFromSibling is a gift by
 * chance, and it is charged to the sibling's purse.
 */
using BrelmotGame.Relations.Friendship;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>Small sums from parents and elder siblings.</summary>
public static class PocketMoney
{
    private const long LeastSiblingSalary = 101;
    private const long RichestChild = 14_999;
    private const long LargestSiblingGift = 20_000;

    public static void AskParent(Person parent)
    {
        var title = T("索要银两");
        if (!ThisYear.IsFirstDoSomething(YearKeys.AskForMoney(parent.Appellation)))
        {
            Tell(title, T("{0}告诉我做人不能太过贪心，要我自己去玩", parent.Kin));
        }
        else if (parent.Appellation == Appellation.Father && !Probability(90))
        {
            Tell(title, T("{0}捏了捏我的脸蛋儿，并没有给我钱", parent.Kin));
        }
        else
        {
            // The sum is fixed before the relationship warms below, so asking does not raise its
            // own reward.
            var amount = FromParent(SalaryOf(parent), parent.Relationship.Value, parent.Children.Count, Player.Age);
            Player.Purse.Receive(amount);
            TellAndRecord(title, T("{0}给了我{1}", parent.Kin, Sum(amount)));
            parent.Relationship.Modify(Visits.Warming(parent));
        }
    }

    /// <summary>
    /// Salary 20,000, relationship 70, one child and age 8 give 2 * 10 / 2 * (2 + 1) + 1 = 31. Age
    /// stops counting at 25, and a parent without a salary still gives 1.
    /// </summary>
    public static long FromParent(long salary, float relationship, int children, int age) =>
        (long)(
            salary / 10_000f * (relationship / 70 * 10) / (children + 1) * (MathF.Sqrt(Math.Min(age * 0.5f, 12.5f)) + 1)
        ) + 1;

    /// <summary>A fond elder brother or sister who earns may slip a child something.</summary>
    public static void MaybeFromSibling(Person person)
    {
        var isGenerous =
            person is { Appellation: Appellation.Brother or Appellation.Sister, Relationship.Value: > 50 }
            && SalaryOf(person) >= LeastSiblingSalary;
        if (!isGenerous || Player is not { Age: >= 4 and <= 15, Money.Value: <= RichestChild } || !Probability(25))
            return;

        // A relationship of 75 adds 0.03 to the draw, so a salary of 10,000 yields about 600 to
        // 800.
        var share = GetRandom(0.03f, 0.05f) + person.Relationship.Value / 25 / 100;
        var amount = Math.Min((long)(share * SalaryOf(person)), LargestSiblingGift);
        person.Purse.Charge(amount);
        Player.Purse.Receive(amount);
        TellAndRecord(T("亲近"), T("{0}摸了摸你的头，给你塞了{1}零花钱", person.KinAndName, Sum(amount)));
    }

    /// <summary>
    /// Having no job counts as 0, which also keeps a sibling below LeastSiblingSalary.
    /// </summary>
    private static long SalaryOf(Person person) =>
        person.CareerPath.HasJob() ? person.CareerPath.CurrentJobData!.Salary : 0;
}
