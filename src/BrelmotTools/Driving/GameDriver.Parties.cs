using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>Takes the player to the overview of a party, with topic points to spend.</summary>
    public Party GoToParty(int id = 0, int points = 200)
    {
        var party = PartyGenerator.Generate(DataBase.GetDatabase<PartyDatabase>().Tables[id], isOpen: true);
        party.PartyPoint.Value = points;
        Life.Instance.Party.Add(party);
        ChoosePartyPanel.OpenParty(party, null);
        Settle();
        return party;
    }

    /// <summary>Enters a party's first room, where the guests then do nothing of their own accord.</summary>
    public RoomVisit SitInQuietRoom(int points = 200)
    {
        var room = GoToParty(points: points).PartyRooms[0];
        // A room that is spent on entry never starts its own talk.
        room.Life.Value = 0;
        Tap(room.Name);
        room.Life.Value = 100 * room.OriginalLife;
        return RoomVisit.Current!;
    }
}
