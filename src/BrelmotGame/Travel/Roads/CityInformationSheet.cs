/*
 * Shows one province's route, standing and goods, all worked out once in the constructor. The
 * stock is split by IsSpecialty into two shelves, while the wanted goods are looked up from their
 * ids. The button passes the province to Departure, which decides whether the player may go.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Travel.Roads;

/// <summary>What a province sells and buys this year, with the button that sets out for it.</summary>
public sealed class CityInformationSheet : Sheet
{
    private const float CellWidth = 196;

    public CityInformationSheet(Province province)
        : base(province.CityName)
    {
        var route = Route.To(province);
        // Staying costs nothing, whatever the route lists.
        var cost = province.Key == Places.Stay ? 0 : route.ListedCost;
        var stock = RegionalStock.GoodsOf(province);
        // OfType drops an id whose lookup gives null or something other than ProvinceGoods.
        var wanted = RegionalStock
            .GetAreaAcquisition(province)
            .Select(DataBase.GetDatabase<CityDataBase>().FindGoods)
            .OfType<ProvinceGoods>();

        AddRange([
            new Row(Theme.Gap)
            {
                new Picture(province.Icon, 150),
                new Column(gap: 6)
                {
                    Theme.Body(T("{0}消耗{1}点活力值", route.DistanceDes, cost)),
                    Theme.Note(T("地区声望：{0}", RegionalFavour.Of(province))),
                }.Growing(),
            },
            Shelf(T("本地特产"), stock.Where(goods => goods.IsSpecialty), Boxes),
            Shelf(T("出售物资"), stock.Where(goods => !goods.IsSpecialty), Boxes),
            Shelf(T("收购物资"), wanted, goods => IsCarried(goods.Id) ? T("可出售") : ""),
            TextButton.Primary(T("启程前往"), Go),
        ]);

        string Boxes(ProvinceGoods goods) => $"{RegionalStock.Boxes(province, goods)}";

        // The sheet is closed before the checks, so a refusal does not bring it back.
        void Go()
        {
            Close();
            Departure.Check(province);
        }
    }

    /// <summary>
    /// Matches by id alone, without regard to the amount. GoOutOfTownPanel uses the same test for
    /// its cargo tag.
    /// </summary>
    public static bool IsCarried(int goodsId) => Life.Instance.Self.Material.Exists(lot => lot.Id == goodsId);

    /// <summary>
    /// The cells are gathered into a list first, so that an empty shelf can show a note instead of
    /// a strip.
    /// </summary>
    private static Widget Shelf(string title, IEnumerable<ProvinceGoods> rows, Func<ProvinceGoods, string> badge)
    {
        List<Widget> cells =
        [
            .. rows.Select(goods => new ItemTile(goods.Icon, goods.Name, badge: badge(goods)) { Width = CellWidth }),
        ];
        return new Column(gap: 8)
        {
            new SectionTitle(title),
            cells.Count == 0
                ? Theme.Note(T("今年没有这类货物"))
                : new ScrollView(gap: 12, Axis.Horizontal).Holding([.. cells]),
        };
    }
}
