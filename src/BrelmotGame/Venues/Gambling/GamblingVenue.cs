/*
 * Describes the gambling house to the hub, with an entrance that switches to GamblingPanel; the
 * R18 setting is read each time Exists is called.
 */
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.Gambling;

/// <summary>The gambling house, in builds for adults.</summary>
public static class GamblingVenue
{
    public static readonly Venue GamblingHouse = new(
        "GamblingHouse",
        60,
        Source("博坊"),
        8,
        Source("骰子一响，十赌九输"),
        hub => Entrances.GamblingHouse(() => PanelControl.SwitchPanel<GamblingPanel>(hub))
    )
    {
        Kind = ActivitiesType.GamblingHouse,
        Exists = () => BuildConfiguration.Instance.R18,
    };
}
