/*
 * Declares the parties' entry among the venues; choosing it goes through Entrances.Party, which is
 * handed the switch to the invitations, without companions.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Parties.Screens;

/// <summary>A gathering of friends in the home city.</summary>
public static class PartyVenue
{
    public static readonly Venue Party = new(
        "Party",
        80,
        Source("会友"),
        13,
        Source("赴一场雅集，结几位新交"),
        hub => Entrances.Party(() => PanelControl.SwitchPanel<ChoosePartyPanel>(hub, panel => panel.Refresh(null)))
    )
    {
        Kind = ActivitiesType.Party,
    };
}
