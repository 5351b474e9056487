/*
 * Builds the bazaar's rows for the trade goods of the province where the player stays, and sells
 * them. Rows is the entry and makes one counter for the header and the goods. A row with stock
 * opens ShowItemInfo, and the number picked there goes to Buy. After a sale the refresh callback
 * runs, so that the caller can load the rows again with the new stock.
 */
using BrelmotGame.Events;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Items.Shops;

/// <summary>The bazaar's counter for trade goods. It sells from the same yearly stock as the province's general store.</summary>
internal sealed class GoodsCounter(Province province, Action refresh)
{
    public static IEnumerable<Widget> Rows(Action refresh)
    {
        // GroceryMarketPanel asks for the cart too, but each refresh comes through here without
        // passing that screen.
        if (Life.Instance.Self.EquipmentCar is null)
        {
            Notice.Tell(
                DialogStyle.Assets,
                T("杂货铺"),
                T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。")
            );
            return [];
        }

        var counter = new GoodsCounter(Places.StayProvince, refresh);
        return [counter.Header(), .. GeneralStore.Goods(Places.StayProvince).Select(counter.GoodsRow)];
    }

    private Widget Header() =>
        new Card(framed: true)
        {
            new Row(Theme.Gap)
            {
                Theme.Note(GeneralStore.Summary(province)).Growing(),
                GeneralStore.RefillButton(province, refresh),
            },
        };

    private Widget GoodsRow(ProvinceGoods goods)
    {
        // A stock below zero shows as 0, and a row with 0 boxes gets no action.
        var boxes = Math.Max(RegionalStock.Boxes(province, goods), 0);
        return new StoreRow(
            goods.Icon,
            goods.Name,
            T("数量：{0}箱", boxes),
            RegionalStock.Price(province, goods),
            boxes > 0 ? () => ShowItemInfo(goods) : null
        );
    }

    private void ShowItemInfo(ProvinceGoods goods)
    {
        // The row shows the plain regional price, while this one has gone through RegionalFavour.
        // It is also the one that Buy charges, so dialog and sale agree.
        var price = RegionalFavour.GetPrice(RegionalStock.Price(province, goods), province);
        // Needs no floor at zero, as GoodsRow opens the dialog only for more than 0 boxes.
        var stock = RegionalStock.Boxes(province, goods);
        Notice
            .Put(Question.Ask(DialogStyle.Assets, goods.Name))
            .PictureAfterTitle(goods.Icon)
            .Text(T("{0}物资", GameUtility.GetProvinceGoodsType(goods.Type)))
            .Text(goods.Des)
            .QualityWord(RegionalStock.Quality(province, goods))
            .Text(T("库存：{0}箱", stock))
            .Quantity(T("售价"), price, count => T("购买数量：{0}箱", count), stock, out var boxes)
            .Option(T("购买"), () => Buy(goods, (int)boxes.Value, price))
            .Option(T("我再想想"));
    }

    private void Buy(ProvinceGoods goods, int boxes, long price)
    {
        // Null is taken as no sale, so neither the notice nor the refresh follows.
        if (Cargo.Buy(province, goods, boxes, price) is null)
            return;

        // For 3 boxes at 5,000 copper this words 15,000.
        var cost = GameUtility.GetMoneyDesc(price * boxes);
        Notice.Tell(DialogStyle.Assets, goods.Name, T("你花费了{0}买了{1}箱{2}", cost, boxes, goods.Name));
        refresh();
    }
}
