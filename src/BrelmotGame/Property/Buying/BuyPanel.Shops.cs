/*
 * Sells trading houses, at most one of each kind. The path runs from the row to the offer and on
 * to Invest, which charges the player, creates the business and then offers to name it.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.TradingHouses;

namespace BrelmotGame.Property.Buying;

public sealed partial class BuyPanel
{
    /// <summary>
    /// Counted in characters by AskName, which still accepts a longer name if it is left as it was.
    /// </summary>
    private const int LongestShopName = 4;

    /// <summary>Lists the kinds of trading house that the player does not own yet.</summary>
    public void InputBuyShopsInformation()
    {
        // The query runs lazily, so each Refresh tests ownership again and a kind just bought
        // drops out of the list. Ownership is keyed by the id as text.
        var kinds = DataBase
            .GetDatabase<InvestmentDatabase>()
            .Investments.Where(kind => !Player.HaveInvestment.ContainsKey(kind.InstanceID.ToString()));
        List(AssetsType.Shop, T("商行"), () => OrElse(kinds.Select(ShopRow), T("各行各业都已有你的字号了。")));
    }

    private Widget ShopRow(Investment kind)
    {
        // Worked out once per row and handed on, so the row, the dialog and the charge use one
        // figure.
        var price = kind.Price.ThisYear(kind.InstanceID);
        return new AssetRow(kind.InvestmentSprite, kind.Name, () => OfferShop(kind, price), kind.Slogan).Priced(price);
    }

    private void OfferShop(Investment kind, long price) =>
        Type.Ask(kind.Name, kind.InvestmentSprite)
            .AddText(kind.Desc)
            .AddHorizontalMoney(price, T("投资花费"))
            .AddOption(T("投资"), () => Invest(kind, price))
            .AddSecondThoughts();

    private void Invest(Investment kind, long price)
    {
        if (!Type.TryPay(price, T("银钱不足"), T("你所带银两不足以投资{0}", kind.Name)))
            return;

        var shop = new InvestmentData(kind.Name, kind.InstanceID, price, Places.Stay, kind.BuildYears);
        Player.AddAsset(shop);
        HistoryRecord.AddDescribe(T("我成功投资了一家{0}", kind.Name));
        // The business is already owned at this point; declining only leaves it named after its
        // kind. Refresh below does not wait for the answer.
        Type.Ask(T("购买成功"))
            .AddText(T("你花费{0}投资了一家{1}，是否要为该产业命名？", GameUtility.GetMoneyDesc(price), kind.Name))
            .AddOption(T("是"), () => ChangeInvestmentName(shop))
            .AddOption(T("否"));
        Refresh();
    }

    private static void ChangeInvestmentName(InvestmentData shop) =>
        AssetsType.Shop.AskName(
            shop.Name,
            LongestShopName,
            T("改名失败"),
            name =>
            {
                // Must run before the assignment below, since the message needs the old name.
                AssetsType.Shop.TellAndRecord(T("改名成功"), AssetDialogs.Renamed(shop.Name, name));
                shop.Name = name;
            }
        );
}
