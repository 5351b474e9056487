namespace BrelmotGame.Parties;

/// <summary>What a room or a guest is busy with.</summary>
public enum PartyRoomStatus
{
    Wait,
    Chat,
    Game,
    ShowSkill,
    Bid,

    /// <summary>A room that has broken up, or a guest on the way out.</summary>
    Close,
}
