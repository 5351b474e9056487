/*
 * Lists the provinces with their distance, cost and tags, and opens a CityInformationSheet for the
 * one chosen. Build makes only an empty screen; InitMap fills it at each showing, so the rows
 * follow the current vitality, cargo and place. Destinations sets their order.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Travel.Roads;

/// <summary>The list of provinces that the player may set out for.</summary>
public sealed class GoOutOfTownPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static (int, int) Birthplace => (Player.BirthArea.RegionIndex, Player.BirthArea.ProvinceIndex);

    /// <summary>Here, home and the birthplace, then the rest by part of the country.</summary>
    public static IEnumerable<Province> Destinations()
    {
        var geography = DataBase.GetDatabase<CityDataBase>();
        (int, int)[] first = [Places.Stay, Places.Home, Birthplace];
        // The sort is stable, so provinces with an equal ProvinceDivide stay in the order of their
        // regions' names.
        var rest = geography
            .Regions.OrderBy(region => region.Name, StringComparer.Ordinal)
            .SelectMany(region => region.Provinces)
            .OrderBy(province => province.ProvinceDivide);
        // Union keeps the first of equal entries: a player at home sees that province once, at the
        // top.
        return first.SelectMany(key => geography.Provinces.Where(province => province.Key == key)).Union(rest);
    }

    protected override Widget Build()
    {
        OnShow += InitMap;
        return m_Screen = new ListScreen(T("出 城"), Return);
    }

    private static Widget ProvinceRow(Province province)
    {
        var year = Life.Instance.YearData;
        // The year's wanted goods must exist before they are read for the cargo tag below, and by
        // the sheet that the row opens.
        if (!year.AcquisitionIsContainProvince(province.RegionId, province.Id))
            RegionalStock.InitAcquisition(province);

        var route = Route.To(province);
        var isHere = province.Key == Places.Stay;
        var buysCargo = RegionalStock.GetAreaAcquisition(province).Exists(CityInformationSheet.IsCarried);
        // Walking is offered only with a scrapped carriage. With none at all there is no tag, as
        // Departure would refuse.
        var canWalk = !isHere && Player.EquipmentCar is { Scrapped: true } && route.LooksWalkable(year.Vitality.Value);
        var marks = new Flow(gap: 10)
        {
            province.Key == Places.Home ? new Tag(T("户籍所在"), Theme.Indigo) : null,
            province.Key == Birthplace ? new Tag(T("出生之地"), Theme.Ochre) : null,
            buysCargo ? new Tag(T("收购车上货物"), Theme.Cinnabar) : null,
            canWalk ? new Tag(T("步行可达"), Theme.Jade) : null,
        };
        // TrimStart removes the gap left at the front when DistanceDes is empty.
        return new EntryRow(
            $"{province.ProvinceDivide}",
            province.CityName,
            () => new CityInformationSheet(province).Open(),
            isHere ? T("当前所在地") : T("{0} 消耗{1}点活力值", route.DistanceDes, route.ListedCost).TrimStart()
        )
        {
            marks.Children.Count > 0 ? marks : null,
        };
    }

    private void InitMap()
    {
        m_Screen.Header.SetChildren([new VitalityValue()]);
        m_Screen.SetChildren(Destinations().Select(ProvinceRow));
    }
}
