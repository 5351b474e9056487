namespace BrelmotGame.Property.Trade;

/// <summary>The general store, which sells the province's ordinary goods by the box.</summary>
public sealed class OrdinaryShopPanel : TradePanel
{
    protected override string Title => T("杂货铺");

    protected override (string, string) Refusal =>
        (Title, T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。"));

    private static string RefillKey => YearKeys.RefreshNumber(Province.RegionId, Province.Id);

    protected override IEnumerable<Widget> Rows() =>
        [
            Heading(
                T(
                    "地区好感度：{0}\n{1}\n马车剩余：{2}格（一格容量为{3}）",
                    RegionalFavour.Of(Province),
                    RegionalFavour.UpperDes(Province),
                    Player.PutIntoNumber(),
                    Life.Instance.TalentValue.QuantityPerGrid
                ),
                TextButton.Small(T("补齐货物"), OfferRefill)
            ),
            .. RegionalStock.GoodsOf(Province).Where(goods => !goods.IsSpecialty).Select(GoodsRow),
        ];

    private Widget GoodsRow(ProvinceGoods goods)
    {
        var stock = RegionalStock.Boxes(Province, goods);
        return new AssetRow(
            goods.Icon,
            goods.Name,
            stock > 0 ? () => Offer(goods, stock) : null,
            T("数量：{0}箱", stock)
        ).Stocked(stock, RegionalStock.Price(Province, goods));
    }

    private void Offer(ProvinceGoods goods, int stock)
    {
        var price = RegionalFavour.GetPrice(RegionalStock.Price(Province, goods), Province);
        Present(goods)
            .AddText(T("库存：{0}箱", stock))
            .AddQuantity(T("售价"), price, count => T("个数：{0}箱", count), stock, out var boxes)
            .AddOption(T("购买"), () => Buy(goods, (int)boxes.Value, price))
            .AddSecondThoughts();
    }

    private void Buy(ProvinceGoods goods, int boxes, long price)
    {
        if (Cargo.Buy(Province, goods, boxes, price) is not { } lot)
            return;

        AssetDialogs.Tell(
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

    private void OfferRefill()
    {
        if (!Life.Instance.YearData.CheckFirstDoSomething(RefillKey))
        {
            AssetDialogs.Tell(T("补齐货物"), T("所有的货物都在这儿了，还请明年再来吧。"));
            return;
        }

        AssetDialogs
            .Ask(T("补齐货物"))
            .AddText(T("掌柜见你需求甚大，说你若还需采购，他可将出售物资与你补齐，但需要你等待一会。"))
            .AddAdOption(T("等待补齐"), AwaitRefill)
            .AddOption(T("算了"));
    }

    // The year's one refill is spent whether or not the wait is seen out.
    private void AwaitRefill()
    {
        var province = Province;
        Life.Instance.YearData.DoSomething(RefillKey);
        Game.Ads.ShowRewardVideo(granted =>
        {
            if (!granted)
                return;
            RegionalStock.Refill(province);
            RefreshOpen();
        });
    }
}
