/*
 * Gives a relative money in three steps: Offer asks for the sum, Confirm asks again and Give pays.
 * The purse is checked at both ends, first for a single coin and then for the sum itself.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>The player gives money to a relative.</summary>
public static class MoneyGift
{
    public static void Offer(Person person)
    {
        if (!Player.Purse.Check(1, ShortOfMoney(T("给钱"), T("你囊中羞涩，实在拿不出钱，还是算了吧。"))))
            return;

        Ask(T("给钱"), T("你要给你的{0}{1}多少钱？", person.Kin, person.ShownName))
            .AddAmount(T("给予金钱"), 0, Player.Money.Value, 1, out var amount)
            .AddOption(T("给钱"), () => Confirm(person, amount.Value))
            .AddOption(T("让我再想想"));
    }

    private static void Confirm(Person person, long amount) =>
        Notice.Confirm(
            DialogStyle.Family,
            T("给钱"),
            T("你确认要给{0}{1}吗？", person.KinAndName, Sum(amount)),
            () => Give(person, amount)
        );

    private static void Give(Person person, long amount)
    {
        // Checked again at the moment of payment, because the limit in the dialog was taken from
        // the purse when the question was put.
        if (!Player.Purse.Check(amount, new(Style: DialogStyle.Family)))
            return;

        Player.Purse.Pay(person, amount);
        Tell(T("给钱"), T("你给了你{0}{1}{2}", person.Kin, person.ShownName, Sum(amount)));
        Notice.Record(T("我给了我{0}{1}{2}", person.Kin, person.ShownName, Sum(amount)));
        // The key is the appellation and not the person, so two brothers share one gain a year.
        // The size of the gift does not matter.
        if (ThisYear.IsFirstDoSomething(YearKeys.GiveMoney(person.Appellation)))
            person.Relationship.Modify(GetRandomInclusive(3, 10));
    }
}
