using BrelmotGame.Careers.Justice;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Houses;

/// <summary>One house, and the ways of parting with it.</summary>
internal sealed class HouseDialog(RealEstateData house, Action changed)
{
    private const AssetsType Kind = AssetsType.House;
    private const int NoNeighbourChance = 10;
    private const int UnreportedChance = 70;
    private const int PrisonYears = 2;

    private static Person Player => Life.Instance.Self;

    public void Show()
    {
        var dialog = Kind.Show(house.Name, house.GetIcon()).AddText(house.GetDesc());
        if (house.IsCanBuy)
            dialog
                .AddHorizontalMoney(house.Price, T("典价"))
                .AddFact(T("类型"), GameUtility.GetHouseDescription(house.RealEstateType));
        if (house.Template is { } template)
        {
            dialog
                .AddFact(T("占地"), T("{0}亩", template.SquareMeter))
                .AddFact(T("户型"), template.Layout)
                .AddFact(T("人口"), T("{0}人", GameUtility.GetAgeToChinese(template.Population)));
        }
        dialog.AddText(T("当前所在：{0}", IsEnglish ? Places.StayProvince.Name : Places.ProvinceName(Places.Stay)));
        if (house.IsCanBuy)
            AddSaleOptions(dialog).AddSecondThoughts();
    }

    private DialogObj AddSaleOptions(DialogObj dialog)
    {
        if (!house.IsAtHand)
            return dialog.AddBrokerOption(Kind, house, house.Price, changed);

        dialog.AddOption(T("发帖出售"), PostForSale).AddOption(T("典出"), PawnOut);
        return Player.IsHaveCashBox() && Player.IsInSelfCity ? dialog.AddOption(T("存入钱柜"), Store) : dialog;
    }

    // Kin and neighbours have the first refusal, and pay nine tenths.
    private void PostForSale()
    {
        if (!CanSpare())
            return;

        if (Utility.Random.Probability(NoNeighbourChance))
            Kind.Ask(house.Name)
                .AddText(T("亲邻未有欲购你房宅者，可否寻牙人典卖？"))
                .AddOption(T("是"), () => Sell(house.Price))
                .AddOption(T("否"));
        else
            Sell((long)Math.Round(house.Price * 0.9));
    }

    // Passing over the neighbours fetches the full price, but is against the law.
    private void PawnOut()
    {
        if (!CanSpare())
            return;

        if (Utility.Random.Probability(UnreportedChance))
        {
            Kind.TellAndRecord(house.Name, SoldText(house.Price));
            Life.Instance.ExtraRevenueForSaleCheck(null, house.Price, DialogStyle.General);
            Player.RemoveAsset(house);
            Player.Purse.Receive(house.Price);
            changed();
        }
        else
        {
            Kind.TellAndRecord(house.Name, T("邻居揭发你未按律法典卖房屋被打入牢中！"));
            Prison.Instance.EnterPrison(PrisonYears, T("未按律法典卖房屋"));
        }
    }

    private bool CanSpare()
    {
        if (house.ReasonToKeep() is not { } reason)
            return true;
        Kind.Tell(house.Name, reason);
        return false;
    }

    private void Sell(long proceeds)
    {
        Kind.Settle(house, proceeds, SoldText(proceeds));
        changed();
    }

    private void Store()
    {
        house.AddIntoCashBox();
        changed();
    }

    /// <summary>What the player is told on selling a house, from the house screen or out of the money chest.</summary>
    internal static string SoldText(long proceeds) => T("你顺利典出屋宅，收获{0}", GameUtility.GetMoneyDesc(proceeds));
}
