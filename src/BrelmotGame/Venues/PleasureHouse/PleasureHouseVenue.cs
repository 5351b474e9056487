/*
 * Declares the pleasure house as a venue, along with the two event forests tied to it. Choosing
 * the venue goes through the entrance check in Entrances, which is handed the switch to the
 * house's panel as a callback.
 */
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The pleasure house, for adults only, and the forests of its evenings and nights.</summary>
public static class PleasureHouseVenue
{
    /// <summary>
    /// Quarter.GoIn draws from this forest on about one entry in five.
    /// </summary>
    public static readonly ForestName Evening = new(
        "Whorehouse",
        new(DialogStyle.Whorehouse) { IsAdult = true, Unconditional = 3 }
    );

    public static readonly ForestName Night = new("SleepInWhorehouse", new(DialogStyle.Whorehouse) { IsAdult = true });

    public static readonly Venue Whorehouse = new(
        "Whorehouse",
        70,
        Source("瓦舍"),
        18,
        Source("灯火楼台，丝竹不歇"),
        hub => Entrances.PleasureHouse(() => PanelControl.SwitchPanel<WhorehousePanel>(hub))
    )
    {
        Kind = ActivitiesType.Whorehouse,
    };
}
