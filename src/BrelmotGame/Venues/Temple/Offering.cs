/*
 * Turns a share of the purse into a donation, rewarded with thanks, virtue and at times a building
 * to name. ShowMenu offers four bands of generosity; Give draws a share within the band and passes
 * the sum to Donation, which can also be called with a cost of its own. Donation puts up its
 * messages first, then adds the virtue and the running total and takes the money. A name that is
 * refused sends Christen back to AskName.
 */
using BrelmotGame.Base;
using BrelmotGame.Events;
using static BrelmotGame.Venues.Temple.TempleVisit;

namespace BrelmotGame.Venues.Temple;

/// <summary>Incense money: a share of the purse, which above a certain sum builds something that the donor names.</summary>
public static class Offering
{
    public const long BuildsFrom = 200_000;
    public const long Largest = int.MaxValue;
    private const long SmallestPurse = 100;
    private const int LongestName = 6;

    public static void ShowMenu()
    {
        // With at least 100 in the purse, even the smallest share of the lowest band comes to
        // about 15.
        if (
            !Player.Purse.Check(
                SmallestPurse,
                ShortOfMoney(T("捐香火钱"), T("你愿慷慨解囊，但实在囊中羞涩，请多赚些再来吧"))
            )
        )
            return;

        Ask(T("寺庙"), T("阿弥陀佛，感谢施主捐赠，乐善好施者必有福报"))
            .Option(T("乐善好施"), () => Give(0.15f, 0.25f, index: 1))
            .Option(T("仗义疏财"), () => Give(0.26f, 0.5f, index: 2))
            .Option(T("慷慨解囊"), () => Confirm(T("你确定要给寺庙慷慨解囊吗？"), () => Give(0.51f, 0.75f, index: 3)))
            .Option(T("倾其所有"), () => Confirm(T("你确定要倾尽家财为寺庙捐香火吗？"), () => Give(0.76f, 1, index: 4)))
            .Option(T("还是不了"));
    }

    /// <param name="index">The option, from 1 to 4; it sets the virtue that the year's first donation gives.</param>
    public static void Donation(long cost, int index)
    {
        ScreenNews.BackToMain();
        var shortfall = ShortOfMoney(T("捐香火钱"), T("你愿慷慨解囊，但实在囊中羞涩，请多赚些钱再来吧"));
        // Checks the full cost, before the cap below is applied. The copy made by "with" changes
        // how the notice appears and has it recorded.
        if (!Player.Purse.Check(cost, shortfall with { Anim = AnimType.UpDown, Recorded = true }))
            return;

        // Whatever exceeds Largest is cut off here, and the messages, the total and the charge all
        // use the reduced sum.
        var amount = Math.Min(cost, Largest);
        var sum = GameUtility.GetMoneyDesc(amount);
        if (amount < BuildsFrom)
        {
            Tell(T("捐香火钱"), T("你为寺庙捐赠了{0}，住持十分感激你的善行。", sum));
            Notice.Record(T("我为寺庙捐赠了{0}", sum));
        }
        else if (Content.WorshipGoods.FindAll(goods => goods.IsBuiltBy(amount)) is { Count: > 0 } possible)
            AskForName(possible.GetRandom(), sum);

        // The yearly test stands first, so a donation with an index outside 1 to 4 uses up the
        // year's first one and gives no virtue. Option 3 gives 5 or 6, from 2 * 3 - 1 to 2 * 3.
        if (Year.IsFirstDoSomething(YearKeys.Donation) && index is >= 1 and <= 4)
            Player.Virtue.Modify(Utility.Random.GetRandomInclusive(2 * index - 1, 2 * index));
        Life.Instance.TotalDonation += amount;
        Player.Purse.Charge(amount);
    }

    /// <summary>
    /// Option 2 with 10,000 in the purse gives between 2,600 and 5,000; the cast drops any
    /// fraction.
    /// </summary>
    private static void Give(float leastShare, float mostShare, int index) =>
        Donation((long)(Utility.Random.GetRandom(leastShare, mostShare) * Player.Money.Value), index);

    private static void Confirm(string question, Action give) =>
        Notice.Confirm(DialogStyle.Activity, T("捐钱"), question, give).WithIcon(ActivitiesType.Temple);

    private static void AskForName(WorshipGoods goods, string sum)
    {
        var text = T(
            "你为寺庙捐赠了{0}，这笔善款将为寺院新建{1}{2}。为了感谢你的善行，住持决定由你为{2}取名。",
            sum,
            goods.Unit,
            goods.Name
        );
        // The same text goes to the question and to the record, and is kept for asking again after
        // a refusal.
        AskName(goods, text);
        Notice.Record(text);
    }

    private static void AskName(WorshipGoods goods, string text)
    {
        var field = new TextField(placeholder: T("至多六字"), maxLength: LongestName);
        Ask(T("捐香火钱"), text).Widget(field).Option(T("确定"), () => Christen(goods, field.Text, text));
    }

    private static void Christen(WorshipGoods goods, string typed, string asking)
    {
        // By now the donation has been charged, so a refusal repeats only the naming.
        if (TypedNames.IsUnreadable(typed))
        {
            Ask(T("捐赠命名"), TypedNames.Refusal).Option(T("确定"), () => AskName(goods, asking));
            return;
        }
        // Escaped after the check, so the check sees what was typed while the messages show it as
        // plain text.
        var name = Markup.Escape(typed);
        Tell(T("捐赠命名"), T("你已将之命名为{1}{0}，住持称此名颇有禅机", goods.Name, name));
        Notice.Record(T("我已将之命名为{1}{0}，住持称此名颇有禅机", goods.Name, name));
    }
}
