/*
 * Lists the player's trading houses by Id, below an entry that leads to the market. A row opens
 * ShowShop, which only reports the building work until Build is set and afterwards offers Sell and
 * Upgrade. Both of these act on the InvestmentData itself and then call Refresh, so that the rows
 * follow the change.
 */
namespace BrelmotGame.Property.TradingHouses;

/// <summary>The trading houses in which the player has invested.</summary>
public sealed class ShopsPanel : AssetListPanel
{
    private const AssetsType Kind = AssetsType.Shop;

    protected override string Title => T("投资");

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow("BuyShop", T("商行"), () => LeaveForMarket(market => market.InputBuyShopsInformation())),
            .. OrElse(Player.HaveInvestment.Values.OrderBy(shop => shop.Id).Select(ShopRow), T("还没有投资任何产业。")),
        ];

    /// <summary>
    /// Escaped because a typed name could hold markup tags, which would otherwise act on the text
    /// around it.
    /// </summary>
    private static string NameOf(InvestmentData shop) => Markup.Escape(shop.Name);

    private static string LevelOf(InvestmentData shop) => T("{0}级", GameUtility.GetValue(shop.Level));

    /// <summary>
    /// A new name leaves Type alone, so the kind of business is added only where the name no longer
    /// tells it.
    /// </summary>
    private Widget ShopRow(InvestmentData shop) =>
        new AssetRow(
            shop.GetIcon(),
            NameOf(shop),
            () => ShowShop(shop),
            shop.Name == shop.Type ? "" : shop.Type
        ).Tagged(LevelOf(shop));

    private void ShowShop(InvestmentData shop)
    {
        if (!shop.Build)
        {
            Kind.Tell(NameOf(shop)).Fact(T("类型"), shop.Type).Text(T("当前正在努力建设，请耐心等待！"));
            return;
        }

        var dialog = Kind.Ask(NameOf(shop), shop.GetIcon())
            .AddFact(T("类型"), shop.Type)
            .AddFact(T("等级"), GameUtility.GetValue(shop.Level))
            .AddHorizontalMoney(shop.SaleValue, T("典价"));
        // The cost doubles with each level: for a Price of 1000, level 1 pays 1000 and level 4
        // pays 8000. At the top level the cost is left out, while the upgrade option stays and
        // Upgrade declines it.
        if (shop.Level < InvestmentData.TopLevel)
            dialog.AddHorizontalMoney(shop.UpgradeCost, T("升级所需"));
        dialog
            .AddHorizontalMoney(Math.Abs(shop.GetMoney), shop.IsProfit ? T("当前盈利") : T("当前亏损"))
            .AddOption(T("售卖"), () => Sell(shop))
            .AddOption(T("升级"), () => Upgrade(shop))
            .AddSecondThoughts();
    }

    /// <summary>
    /// SaleValue is the price plus this year's result, but not below 0: a price of 1000 with a loss
    /// of 1500 sells for 0.
    /// </summary>
    private void Sell(InvestmentData shop)
    {
        Kind.Tell(
            NameOf(shop),
            T("出售{0}成功，收获{1}", NameOf(shop), GameUtility.GetMoneyDesc(shop.SaleValue)),
            shop.GetIcon()
        );
        AssetDeals.Sell(shop, shop.SaleValue);
        Refresh();
    }

    private void Upgrade(InvestmentData shop)
    {
        if (shop.Level >= InvestmentData.TopLevel)
        {
            Kind.Tell(T("升级失败"), T("你所拥有的{0}已经满级了，不需要再度升级", NameOf(shop)), shop.GetIcon());
            return;
        }
        // Payment comes before the level rises because UpgradeCost is worked out from Level;
        // raised first, the level would double the charge.
        if (!Kind.TryPay(shop.UpgradeCost, T("升级失败"), T("你所拥有的银钱不足以升级{0}", NameOf(shop))))
            return;

        shop.Level++;
        Kind.Tell(
                T("升级成功"),
                T("你所拥有{0}已被升级至{1}级", NameOf(shop), GameUtility.GetAgeToChinese(shop.Level)),
                shop.GetIcon()
            )
            .Text(LevelOf(shop));
        Refresh();
    }
}
