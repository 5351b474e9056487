namespace BrelmotGame.Venues.Hub;

/// <summary>The places that have no screen of their own: the martial-arts hall, the city gate and the moat.</summary>
public static class HubVenues
{
    public static readonly Venue MartialArtsMuseum = new(
        "MartialArtsMuseum",
        100,
        Source("武馆"),
        8,
        Source("打熬筋骨，开弓习射"),
        _ => ActivitiesPanel.ShowMartialArtsMuseum()
    )
    {
        Kind = ActivitiesType.MartialArtsMuseum,
    };

    public static readonly Venue CityGate = new(
        "CityGate",
        160,
        Source("城门"),
        18,
        Source("出了此门，便是远方"),
        ActivitiesPanel.ShowCityGate
    )
    {
        Kind = ActivitiesType.CityGate,
    };

    public static readonly Venue CityMoat = new(
        "CityMoat",
        170,
        Source("结束此生"),
        20,
        Source("就此搁笔，了却这一世"),
        ActivitiesPanel.ShowCityMoat
    )
    {
        Kind = ActivitiesType.CityMoat,
    };
}
