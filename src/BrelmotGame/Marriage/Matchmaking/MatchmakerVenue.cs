using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The matchmaker, whom a man visits; a woman waits for one to call.</summary>
public static class MatchmakerVenue
{
    public static readonly Venue Matchmaker = new(
        "Matchmaker",
        50,
        Source("媒人"),
        18,
        Source("托人说一门好亲事"),
        hub =>
            MatchmakerChoice.Show(
                (name, score) =>
                    PanelControl.SwitchPanel<MatchmakerPanel>(hub, panel => panel.UpdateMatcherMakerName(name, score))
            )
    )
    {
        Kind = ActivitiesType.Matchmaker,
        IsForMen = true,
    };
}
