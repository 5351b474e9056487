namespace BrelmotGame.Property.Geography;

/// <summary>Where the player is, and the names and rows of provinces.</summary>
public static class Places
{
    public static (int RegionIndex, int ProvinceIndex) Stay => KeyOf(Life.Instance.Self.NowStayAreaData);

    public static (int RegionIndex, int ProvinceIndex) Home => KeyOf(Life.Instance.Self.AreaData);

    public static Province StayProvince =>
        DataBase.GetDatabase<CityDataBase>().GetProvince(Stay.RegionIndex, Stay.ProvinceIndex);

    /// <summary>
    /// A province of the life's country by its row's name, with its suffix; empty while there is no country. Countries
    /// saved before a row was named after its real province still hold the old name, which is not shown.
    /// </summary>
    public static string ProvinceName((int RegionIndex, int ProvinceIndex) place) =>
        Life
            .Instance.TheCountry?.Areas.ElementAtOrDefault(place.RegionIndex)
            ?.ProvinceData.ElementAtOrDefault(place.ProvinceIndex)
            is null
            ? ""
            : T("{0}省", DataBase.GetDatabase<CityDataBase>().GetProvince(place.RegionIndex, place.ProvinceIndex).Name);

    private static (int, int) KeyOf(AreaData? area) => area == null ? (0, 0) : (area.RegionIndex, area.ProvinceIndex);
}
