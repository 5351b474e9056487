/*
 * Declares the venue of the deep mountains and its forest of events, from which AlchemistSearch
 * draws when a search succeeds.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Travel.Mountains;

/// <summary>The deep mountains, where hermits and alchemists are met.</summary>
public static class MountainVenue
{
    /// <summary>
    /// Must stay above RemoteMountains: static fields are set in text order, and Forests would
    /// otherwise hold null.
    /// </summary>
    public static readonly ForestName Alchemist = new("Alchemist", new(DialogStyle.Activity) { Unconditional = 3 });

    public static readonly Venue RemoteMountains = new(
        "RemoteMountains",
        140,
        Source("深山"),
        16,
        Source("云深林密，鸟兽出没"),
        hub => PanelControl.SwitchPanel<RemoteMountainPanel>(hub)
    )
    {
        Kind = ActivitiesType.RemoteMountains,
        Forests = [Alchemist],
    };
}
