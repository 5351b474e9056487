using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>The acquisition point, which buys this year's wanted goods and the specialties of other provinces.</summary>
public sealed class PurchasePointPanel : TradePanel
{
    protected override string Title => T("收购点");

    protected override (string, string) Refusal =>
        (Title, T("你未驾马车，亦无携带物品，掌柜让你回去将马车架来再出售物资与特产。"));

    protected override IEnumerable<Widget> Rows()
    {
        if (!Life.Instance.YearData.AcquisitionIsContainProvince(Province.RegionId, Province.Id))
            RegionalStock.InitAcquisition(Province);

        var wanted = RegionalStock
            .GetAreaAcquisition(Province)
            .Select(DataBase.GetDatabase<CityDataBase>().FindGoods)
            .OfType<ProvinceGoods>();
        return
        [
            Heading(RegionalFavour.Summary(Province)),
            new AssetRow("Goods/Lacquerware", T("出售特产"), ListSpecialties).Tagged(
                T("车上有货"),
                Cargo.SellableSpecialties(Province).Count > 0
            ),
            .. OrElse(wanted.Select(GoodsRow), T("此地今年不收寻常物资。")),
        ];
    }

    private static List<ProvinceGoodsData> LotsOf(ProvinceGoods goods) =>
        Player.Material.FindAll(lot => lot.Id == goods.Id && lot.Number > 0);

    private Widget GoodsRow(ProvinceGoods goods) =>
        new AssetRow(goods.Icon, goods.Name, () => ListLots(goods)).Tagged(T("车上有货"), LotsOf(goods).Count > 0);

    private void ListLots(ProvinceGoods goods)
    {
        var lots = LotsOf(goods);
        if (lots.Count == 0)
        {
            AssetDialogs.Tell(Province.SalePlaceName, T("你查看了车厢，好像没有这个物资。"));
            return;
        }

        var dialog = AssetDialogs.Ask(Title).AddText(T("你要出售哪个物品？"));
        foreach (var lot in lots)
        {
            var price = GameUtility.GetMoneyDesc(Cargo.AcquisitionPrice(lot));
            dialog.AddOption(
                T("{0}({1}) 单价：{2}", lot.Name, GameUtility.GetSpecialtyQuality(lot.Quality), price),
                () => OfferGoods(lot)
            );
        }
        dialog.AddSecondThoughts();
    }

    private void OfferGoods(ProvinceGoodsData lot)
    {
        var price = Cargo.AcquisitionPrice(lot);
        AssetDialogs
            .Ask(T("出售"))
            .AddImageAfterTitle(lot.GetIcon())
            .AddText(T("是否要出售{0}？", lot.Name))
            .AddQualityWord(lot.Quality)
            .AddHorizontalMoney(lot.BuyPrice, T("购入单价："))
            .AddBoxesToSell(lot, T("收购价："), price, out var boxes)
            .AddOption(T("出售"), Sell)
            .AddSecondThoughts();

        void Sell()
        {
            Cargo.SellTo(Province, lot, (int)boxes.Value);
            LotDialogs.TellSold(lot, boxes.Value, price);
            Refresh();
        }
    }

    private void ListSpecialties()
    {
        if (Cargo.SellableSpecialties(Province) is { Count: > 0 } lots)
            AssetDialogs.Tell(T("收购特产"), T("请选择你要出售的特产。")).AddLots(lots, ShowSpecialty);
        else
            AssetDialogs.Tell(Title, T("你查看了车厢，并无特产可出售。"));
    }

    private void ShowSpecialty(ProvinceGoodsData lot) =>
        AssetDialogs
            .Ask(lot.Name)
            .AddImageAfterTitle(lot.GetIcon())
            .AddText(T("类型：{0}物资", GameUtility.GetProvinceGoodsType(lot)))
            .AddText(lot.GetDes())
            .AddText(T("买入地：{0}", lot.Origin))
            .AddText(T("品质：{0}", lot.GetQualityDes()))
            .AddText(T("数量：{0}箱", lot.Number))
            .AddHorizontalMoney(lot.BuyPrice, T("买入价："))
            .AddOption(T("出售"), () => OfferSpecialty(lot))
            .AddSecondThoughts();

    private void OfferSpecialty(ProvinceGoodsData lot)
    {
        AssetDialogs
            .Ask(lot.Name)
            .AddText(T("你要出售多少箱{0}？", lot.Name))
            .AddHorizontalMoney(lot.BuyPrice, T("买入价："))
            .AddBoxesToSell(lot, T("售价"), Cargo.AcquisitionPrice(lot), out var boxes)
            .AddOption(T("确定"), Sell)
            .AddSecondThoughts();

        void Sell()
        {
            Cargo.SellTo(Province, lot, (int)boxes.Value);
            AssetDialogs.Tell(lot.Name, T("你售出了{0}{1}个", lot.Name, boxes.Value));
            Refresh();
        }
    }
}
