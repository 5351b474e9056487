/*
 * Builds the screen for one house. Show states the facts, then, for a house that can be sold,
 * AddSaleOptions offers either a broker or the ways of parting that HouseSale carries out. The
 * same changed callback goes to both, so whoever opened the screen hears of a sale by either way.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Houses;

/// <summary>Shows one house, and hands the ways of parting with it to its sale.</summary>
internal sealed class HouseDialog(RealEstateData house, Action changed)
{
    private const AssetsType Kind = AssetsType.House;

    private static Person Player => Life.Instance.Self;

    private readonly HouseSale m_Sale = new(house, changed);

    public void Show()
    {
        var dialog = Kind.Show(house.Name, house.GetIcon()).AddText(house.GetDesc());
        if (house.IsCanBuy)
            dialog
                .AddHorizontalMoney(house.Price, T("典价"))
                .AddFact(T("类型"), GameUtility.GetHouseDescription(house.RealEstateType));
        // Template is null when no row matches the house's ids; the screen then goes without
        // ground, layout and capacity.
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
        // A house out of reach can go only through a broker, so posting, pawning and storing are
        // not offered for it.
        if (!house.IsAtHand)
            return dialog.AddBrokerOption(Kind, house, house.Price, changed);

        dialog.AddOption(T("发帖出售"), m_Sale.PostForSale).AddOption(T("典出"), m_Sale.PawnOut);
        return Player.IsHaveCashBox() && Player.IsInSelfCity ? dialog.AddOption(T("存入钱柜"), m_Sale.Store) : dialog;
    }
}
