/*
 * Defines the temple as a venue of the hub, whose action opens TempleVisit.ShowTemple, and names
 * the two event forests that belong to it.
 */
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.Temple;

/// <summary>The temple, the monk's years there, and the talks with its abbot.</summary>
public static class TempleVenue
{
    public static readonly ForestName MonasticYear = new(
        "BuddhistEvent",
        new(DialogStyle.Activity) { IsChaste = true, Unconditional = 5 }
    );

    public static readonly ForestName ChatWithTheHost = new(
        "ChatWithTheHost",
        new(DialogStyle.Activity) { IsChaste = true, Unconditional = 3 }
    );

    /// <summary>
    /// Has to stay below both forest names: static fields are initialised in textual order.
    /// </summary>
    public static readonly Venue Temple = new(
        "Temple",
        90,
        Source("寺庙"),
        3,
        Source("上香求签，听晨钟暮鼓"),
        _ => TempleVisit.ShowTemple()
    )
    {
        Kind = ActivitiesType.Temple,
        Forests = [MonasticYear, ChatWithTheHost],
    };
}
