namespace BrelmotGame.Property.Geography;

/// <summary>Where the player is, and the names and rows of provinces.</summary>
public static class Places
{
    public static (int RegionIndex, int ProvinceIndex) Stay => KeyOf(Life.Instance.Self.NowStayAreaData);

    public static (int RegionIndex, int ProvinceIndex) Home => KeyOf(Life.Instance.Self.AreaData);

    public static Province StayProvince =>
        DataBase.GetDatabase<CityDataBase>().GetProvince(Stay.RegionIndex, Stay.ProvinceIndex);

    /// <summary>The name that the life's country gives a province, with its suffix; empty while there is no country.</summary>
    public static string ProvinceName((int RegionIndex, int ProvinceIndex) place) =>
        Life.Instance.TheCountry?.Areas.ElementAtOrDefault(place.RegionIndex)
            ?.ProvinceData.ElementAtOrDefault(place.ProvinceIndex)
            ?.Name
        ?? "";

    private static (int, int) KeyOf(AreaData? area) => area == null ? (0, 0) : (area.RegionIndex, area.ProvinceIndex);
}
