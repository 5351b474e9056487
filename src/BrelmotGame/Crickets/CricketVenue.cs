/*
 * Describes crickets as a venue for the hub: Exists holds the build test as a method to call, and
 * entry passes through Entrances.Admit before CricketPanel opens.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Crickets;

/// <summary>Catching, keeping and fighting crickets, in builds that have them.</summary>
public static class CricketVenue
{
    public static readonly Venue Cricket = new(
        "Cricket",
        120,
        Source("促织"),
        6,
        Source("捉虫养虫，盆中论英雄"),
        hub => Entrances.Admit("Cricket", () => PanelControl.SwitchPanel<CricketPanel>(hub))
    )
    {
        Kind = ActivitiesType.Cricket,
        Exists = GameUtility.CanShowCricket,
    };
}
