/*
 * Buys goods out of the player's carriage for the current province. Ordinary goods go from a row
 * through ListLots to OfferGoods, and specialties go through ListSpecialties and ShowSpecialty to
 * OfferSpecialty. Both paths end in Cargo.SellTo, which adjusts regional favour, reduces the lot
 * and pays, after which the panel refreshes its rows and tags.
 */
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
        // The list of wanted goods is kept with the year's data and has to be set up for this
        // province before it is read below.
        if (!Life.Instance.YearData.AcquisitionIsContainProvince(Province.RegionId, Province.Id))
            RegionalStock.InitAcquisition(Province);

        // The list holds ids; an id without a good in the database gives null, which OfType drops.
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

    /// <summary>
    /// One good can fill several lots, since boxes of different quality are kept apart.
    /// </summary>
    private static List<ProvinceGoodsData> LotsOf(ProvinceGoods goods) =>
        Player.Material.FindAll(lot => lot.Id == goods.Id && lot.Number > 0);

    private Widget GoodsRow(ProvinceGoods goods) =>
        new AssetRow(goods.Icon, goods.Name, () => ListLots(goods)).Tagged(T("车上有货"), LotsOf(goods).Count > 0);

    private void ListLots(ProvinceGoods goods)
    {
        // Looked up again on pressing, because the row can be pressed with or without its tag.
        var lots = LotsOf(goods);
        if (lots.Count == 0)
        {
            Notice.Tell(DialogStyle.Assets, Province.SalePlaceName, T("你查看了车厢，好像没有这个物资。"));
            return;
        }

        var dialog = AssetDialogs.Pose(Title).Text(T("你要出售哪个物品？"));
        // Each lot has its own option, as the price depends on what was paid for it and how far
        // its quality has fallen.
        foreach (var lot in lots)
        {
            var price = GameUtility.GetMoneyDesc(Cargo.AcquisitionPrice(lot));
            dialog.Option(
                T("{0}({1}) 单价：{2}", lot.Name, GameUtility.GetSpecialtyQuality(lot.Quality), price),
                () => OfferGoods(lot)
            );
        }
        dialog.WithSecondThoughts();
    }

    private void OfferGoods(ProvinceGoodsData lot)
    {
        // With a CostTime of 60 and a demand of 1, the factor is 60 / 120 * 1 + 0.9 = 1.4. A lot
        // bought at 1,000 whose quality fell from 80 to 40 then brings 1,000 * 1.4 * 0.5 = 700 a
        // box, and the floor is a tenth of the buying price, here 100.
        var price = Cargo.AcquisitionPrice(lot);
        AssetDialogs
            .Pose(T("出售"))
            .PictureAfterTitle(lot.GetIcon())
            .Text(T("是否要出售{0}？", lot.Name))
            .QualityWord(lot.Quality)
            .Money(lot.BuyPrice, T("购入单价："))
            .BoxesToSell(lot, T("收购价："), price, out var boxes)
            .Option(T("出售"), Sell)
            .WithSecondThoughts();

        void Sell()
        {
            // SellTo works out the unit price itself from the lot. It normally adds a point of
            // favour a box, but the first sale of spoiled goods in a year to a province that knows
            // the player costs favour: 3 boxes give 3 - 15 = -12.
            Cargo.SellTo(Province, lot, (int)boxes.Value);
            LotDialogs.TellSold(lot, boxes.Value, price);
            Refresh();
        }
    }

    private void ListSpecialties()
    {
        // Specialties that this province sells itself are left out, so the carriage may hold some
        // and still get the refusal below.
        if (Cargo.SellableSpecialties(Province) is { Count: > 0 } lots)
            Notice.Tell(DialogStyle.Assets, T("收购特产"), T("请选择你要出售的特产。")).Lots(lots, ShowSpecialty);
        else
            Notice.Tell(DialogStyle.Assets, Title, T("你查看了车厢，并无特产可出售。"));
    }

    private void ShowSpecialty(ProvinceGoodsData lot) =>
        AssetDialogs
            .Pose(lot.Name)
            .PictureAfterTitle(lot.GetIcon())
            .Text(T("类型：{0}物资", GameUtility.GetProvinceGoodsType(lot)))
            .Text(lot.GetDes())
            .Text(T("买入地：{0}", lot.Origin))
            .Text(T("品质：{0}", lot.GetQualityDes()))
            .Text(T("数量：{0}箱", lot.Number))
            .Money(lot.BuyPrice, T("买入价："))
            .Option(T("出售"), () => OfferSpecialty(lot))
            .WithSecondThoughts();

    private void OfferSpecialty(ProvinceGoodsData lot)
    {
        AssetDialogs
            .Pose(lot.Name)
            .Text(T("你要出售多少箱{0}？", lot.Name))
            .Money(lot.BuyPrice, T("买入价："))
            .BoxesToSell(lot, T("售价"), Cargo.AcquisitionPrice(lot), out var boxes)
            .Option(T("确定"), Sell)
            .WithSecondThoughts();

        void Sell()
        {
            // The loss of favour for spoiled goods concerns ordinary ones, so a specialty earns
            // its point a box even at quality 0, where the price is down to the floor.
            Cargo.SellTo(Province, lot, (int)boxes.Value);
            Notice.Tell(DialogStyle.Assets, lot.Name, T("你售出了{0}{1}个", lot.Name, boxes.Value));
            Refresh();
        }
    }
}
