using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Items.Shops;

/// <summary>The bazaar's counter for trade goods. It sells from the same yearly stock as the province's general store.</summary>
internal sealed class GoodsCounter(Province province, Action refresh)
{
    private static Person Player => Life.Instance.Self;
    private static YearData Year => Life.Instance.YearData;

    public static IEnumerable<Widget> Rows(Action refresh)
    {
        if (Player.EquipmentCar is null)
        {
            Notice.Tell(
                DialogStyle.Assets,
                T("杂货铺"),
                T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。")
            );
            return [];
        }

        var counter = new GoodsCounter(Places.StayProvince, refresh);
        var goods = RegionalStock
            .GoodsOf(Places.StayProvince)
            .Where(goods => goods.Id < ProvinceGoods.FirstSpecialtyId);
        return [counter.Header(), .. goods.Select(counter.GoodsRow)];
    }

    private Widget Header()
    {
        var text = T(
            "地区好感度：{0}\n{1}\n马车剩余：{2}格（一格容量为{3}）",
            RegionalFavour.Of(province),
            RegionalFavour.UpperDes(province),
            Player.PutIntoNumber(),
            Life.Instance.TalentValue.QuantityPerGrid
        );
        return new Card(framed: true)
        {
            new Row(Theme.Gap) { Theme.Note(text).Growing(), TextButton.Small(T("补齐货物"), OfferRestock) },
        };
    }

    private Widget GoodsRow(ProvinceGoods goods)
    {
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
        var price = RegionalFavour.GetPrice(RegionalStock.Price(province, goods), province);
        var stock = RegionalStock.Boxes(province, goods);
        var dialog = ItemDialogs
            .Ask(DialogStyle.Assets, goods.Name)
            .AddImageAfterTitle(goods.Icon)
            .AddText(T("{0}物资", GameUtility.GetProvinceGoodsType(goods.Type)))
            .AddText(goods.Des)
            .AddText(T("品质：{0}", GameUtility.GetSpecialtyQuality(RegionalStock.Quality(province, goods))))
            .AddText(T("库存：{0}箱", stock))
            .AddHorizontalMoney(price, out var cost, T("<size=36>售价</size>"));
        var boxes = new CountChoice(dialog, stock, chosen => cost.Amount = price * chosen);
        dialog.AddOption(T("购买"), () => Buy(goods, boxes.Value, price)).AddOption(T("我再想想"));
    }

    private void Buy(ProvinceGoods goods, int boxes, long price)
    {
        var cost = price * boxes;
        if (Player.Money.Value < cost)
        {
            Dialog.ShowNotEnoughMoney();
            return;
        }

        var lot = new ProvinceGoodsData(
            goods,
            boxes,
            price,
            province.RegionId,
            province.Id,
            province.Name,
            RegionalStock.Quality(province, goods)
        );
        if (!Player.AddMaterial(lot, isBuy: true))
            return;

        Player.Money.Modify(-cost);
        Year.SpecialtyBuyNumber.Append(province.KeyOf(goods.Id), boxes);
        Notice.Tell(
            DialogStyle.Assets,
            goods.Name,
            T("你花费了{0}买了{1}箱{2}", GameUtility.GetMoneyDesc(cost), boxes, goods.Name)
        );
        refresh();
    }

    private void OfferRestock()
    {
        var key = YearKeys.RefreshNumber(province.RegionId, province.Id);
        if (!Year.CheckFirstDoSomething(key))
        {
            Notice.Tell(DialogStyle.Assets, T("补齐货物"), T("所有的货物都在这儿了，还请明年再来吧。"));
            return;
        }

        ItemDialogs
            .Ask(DialogStyle.Assets, T("补齐货物"))
            .AddText(T("掌柜见你需求甚大，说你若还需采购，他可将出售物资与你补齐，但需要你等待一会。"))
            .AddAdOption(T("等待补齐"), Wait)
            .AddOption(T("算了"));

        void Wait()
        {
            Year.DoSomething(key);
            Game.Ads.ShowRewardVideo(granted =>
            {
                if (!granted)
                    return;
                RegionalStock.Refill(province);
                refresh();
            });
        }
    }
}
