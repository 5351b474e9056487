using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Travel.Stations;

/// <summary>The post station, and the forest of what befalls a trader's cart on the road.</summary>
public static class PostStationVenue
{
    public static readonly ForestName RunningBusiness = new(
        "RunningBusinessEvent",
        new(DialogStyle.Activity) { Unconditional = 3 }
    );

    public static readonly Venue PostStation = new(
        "PostStation",
        150,
        Source("驿站"),
        18,
        Source("车马往来，书信由此发出"),
        hub => PanelControl.SwitchPanel<PostStationPanel>(hub)
    )
    {
        Kind = ActivitiesType.PostStation,
        Forests = [RunningBusiness],
    };
}
