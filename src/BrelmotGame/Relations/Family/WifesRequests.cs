/*
 * Lets a wife ask her husband to buy an asset or to put money in a chest. AskHusband finds the
 * chest and passes it to both branches: buying goes on to HusbandsPurchases, while a deposit is
 * decided and carried out here. Each branch tests its own year key before it looks at the purse,
 * so one request does not block the other.
 */
using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>What a wife may ask her husband to put into the chest, once a year each.</summary>
public static class WifesRequests
{
    private const long LeastPurseToDeposit = 50;

    private static string EmptyHanded => T("丈夫支支吾吾跟你说实在囊中羞涩，无法相助，夺路而逃了。");

    public static void AskHusband(Person husband)
    {
        // The player's own chest comes before the husband's; with neither, no menu opens.
        if ((Player.CashBox ?? husband.CashBox) is not { } chest)
            return;
        Ask(T("钱柜"), T("你要让你的丈夫做什么呢？"))
            .AddOption(T("购买资产"), () => AskToBuy(husband, chest))
            .AddOption(T("存钱"), () => AskToDeposit(husband, chest))
            .AddOption(T("算了"));
    }

    private static void AskToBuy(Person husband, CashBox chest)
    {
        var title = T("购买资产");
        if (!ThisYear.IsFirstDoSomething(YearKeys.AskHusbandForAsset))
            Tell(title, T("你已经问过你丈夫有关购买资产事宜了哦。"));
        else if (!husband.Purse.Holds(0))
            TellAndRecord(title, EmptyHanded);
        else
            Ask(title, T("丈夫问你想要购买什么资产？"))
                .AddOption(T("买车"), () => HusbandsPurchases.BuyCar(husband, chest))
                .AddOption(T("买房"), () => HusbandsPurchases.BuyHouse(husband, chest))
                .AddOption(T("算了"));
    }

    /// <summary>
    /// He agrees with a chance of 35 percent plus 10 for each full 25 points of relationship: at 60
    /// that is 2 * 10 + 35 = 55.
    /// </summary>
    private static void AskToDeposit(Person husband, CashBox chest)
    {
        var title = T("存钱");
        if (!ThisYear.IsFirstDoSomething(YearKeys.AskHusbandForMoney))
        {
            Tell(title, T("你已经问过你丈夫有关存钱事宜了哦。"));
        }
        else if (!husband.Purse.Holds(LeastPurseToDeposit))
        {
            Tell(title, EmptyHanded);
        }
        else if (!Probability((int)(husband.Relationship.Value / 25) * 10 + 35))
        {
            TellAndRecord(title, T("丈夫拒绝了你存钱的要求。"));
        }
        else
        {
            // Each full 25 points of knowledge raise the share: at 60, prudence is 3 and he gives
            // 9 to 15 percent of his money.
            var prudence = (int)(husband.Knowledge.Value / 25) + 1;
            var percent = GetRandomInclusive(3 * prudence, 5 * prudence);
            var given = chest.Deposit(husband, (long)(percent / 100f * husband.Money.Value));
            TellAndRecord(title, T("丈夫给你的钱柜中添加了{0}，望你好好管理钱财。", Sum(given)));
        }
    }
}
