/*
 * Sells the ordinary goods of the current province into the player's carriage. Each row shows the
 * stock and opens Offer, which fixes a unit price and lets the player pick a number of boxes. Buy
 * then hands both to Cargo.Buy, which checks money and room, and on success reports the purchase
 * and redraws the panel.
 */
namespace BrelmotGame.Property.Trade;

/// <summary>The general store, which sells the province's ordinary goods by the box.</summary>
public sealed class OrdinaryShopPanel : TradePanel
{
    protected override string Title => T("杂货铺");

    protected override (string, string) Refusal =>
        (Title, T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。"));

    protected override IEnumerable<Widget> Rows() =>
        [
            Heading(GeneralStore.Summary(Province), GeneralStore.RefillButton(Province, RefreshOpen)),
            .. GeneralStore.Goods(Province).Select(GoodsRow),
        ];

    private Widget GoodsRow(ProvinceGoods goods)
    {
        var stock = RegionalStock.Boxes(Province, goods);
        // Without stock the row gets no press handler, so it stays visible but opens no offer.
        return new AssetRow(
            goods.Icon,
            goods.Name,
            stock > 0 ? () => Offer(goods, stock) : null,
            T("数量：{0}箱", stock)
        ).Stocked(stock, RegionalStock.Price(Province, goods));
    }

    private void Offer(ProvinceGoods goods, int stock)
    {
        // The row shows the stock's price, while the offer first passes it through the player's
        // favour in the province. This result is what the buyer is charged for each box.
        var price = RegionalFavour.GetPrice(RegionalStock.Price(Province, goods), Province);
        Present(goods)
            .Text(T("库存：{0}箱", stock))
            .Quantity(T("售价"), price, count => T("个数：{0}箱", count), stock, out var boxes)
            .Option(T("购买"), () => Buy(goods, (int)boxes.Value, price))
            .WithSecondThoughts();
    }

    private void Buy(ProvinceGoods goods, int boxes, long price)
    {
        // Null means that money or room was short and the player has been told, so nothing more is
        // said here.
        if (Cargo.Buy(Province, goods, boxes, price) is not { } lot)
            return;

        Notice.Tell(
            DialogStyle.Assets,
            IsEnglish ? goods.Name : lot.RegionName + goods.Name,
            T(
                "你花费了{0}购入{1}{2}{3}个，店家已差人将之放于你的{4}车厢之中",
                GameUtility.GetMoneyDesc(price * boxes),
                lot.RegionName,
                goods.Name,
                boxes,
                Player.EquipmentCar?.Name ?? ""
            )
        );
        Refresh();
    }
}
