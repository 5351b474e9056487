/*
 * Sells the specialties whose level the province's favour has unlocked, each at a price drawn from
 * its own range and held until the next Fill. GoodsRow draws the quote, Offer and Buy read the
 * same one back, and a purchase that goes through marks the good in m_Bought and refreshes the
 * list. A good must have been quoted by its row before Offer or Buy runs, since the ShopQuotes
 * indexer throws for a good without a price.
 */
using BrelmotGame.Venues;

namespace BrelmotGame.Property.Trade;

/// <summary>The shop street, which sells the province's specialties to those who have its favour.</summary>
public sealed class SpecialtyShopPanel : TradePanel
{
    private readonly ShopQuotes m_Prices = new();

    // What was bought on this visit: its row then counts the boxes left rather than the shop's stock.
    private readonly HashSet<int> m_Bought = [];

    protected override string Title => Province.SalePlaceName;

    protected override (string, string) Refusal =>
        (T("婉拒"), T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购特产。"));

    protected override void Fill()
    {
        // Both are emptied ahead of base.Fill, so that no price or bought mark from an earlier
        // visit reaches the new rows.
        m_Prices.NewVisit();
        m_Bought.Clear();
        base.Fill();
    }

    protected override IEnumerable<Widget> Rows()
    {
        // GoodsOf rolls this year's stock first if need be. Unlocks turns away LevelType.None and
        // otherwise asks for 100 favour per level number, so a level numbered 2 needs 200.
        var offered = RegionalStock
            .GoodsOf(Province)
            .FindAll(goods => goods.IsSpecialty && RegionalFavour.Unlocks(Province, goods.Level));
        var notice = offered.Count == 0 ? T("\n<color=#E55C5C>当前无特产可出售</color>") : "";
        return [Heading(RegionalFavour.Summary(Province) + notice), .. offered.Select(GoodsRow)];
    }

    private Widget GoodsRow(ProvinceGoods goods)
    {
        var price = m_Prices.Quote(goods);
        var stock = RegionalStock.Boxes(Province, goods);
        // Without stock the row gets no action, so Offer is reached only with at least one box to
        // sell.
        return new AssetRow(
            goods.Icon,
            goods.Name,
            stock > 0 ? () => Offer(goods, stock) : null,
            m_Bought.Contains(goods.Id) ? T("数量：{0}箱", stock) : T("库存：{0}", stock)
        ).Stocked(stock, price);
    }

    private void Offer(ProvinceGoods goods, int stock) =>
        Present(goods)
            .Text(T("库存：{0}", stock))
            .Quantity(T("售价"), m_Prices[goods], count => T("购买箱数：{0}箱", count), stock, out var boxes)
            .Option(T("购买"), () => Buy(goods, (int)boxes.Value))
            .WithSecondThoughts();

    private void Buy(ProvinceGoods goods, int boxes)
    {
        var price = m_Prices[goods];
        // A null ends the purchase here, before the message, the bought mark and the refresh.
        if (Cargo.Buy(Province, goods, boxes, price) == null)
            return;

        var text = T(
            "你花费了{0}购入{1}{2}箱，店家已差人将之放于你的{3}车厢之中，并告知与你此物得天独厚此地特有，运与任何地点都价值不菲。",
            GameUtility.GetMoneyDesc(price * boxes),
            goods.Name,
            boxes,
            Player.EquipmentCar?.Name ?? ""
        );
        Notice.Tell(DialogStyle.Assets, goods.Name, text).WithIcon(ActivitiesType.GroceryMarket);
        m_Bought.Add(goods.Id);
        Refresh();
    }
}
