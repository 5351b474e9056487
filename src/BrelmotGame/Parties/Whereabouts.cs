using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties;

/// <summary>The party and the room that the player is in. Neither is saved: a loaded life starts at home.</summary>
internal sealed class Whereabouts
{
    public Party? Party { get; set; }
    public RoomVisit? Visit { get; set; }
}
