namespace BrelmotGame.Parties.Authored;

public sealed class PartyLocation
{
    public string Name { get; set; } = "";
    public List<PartyRoomConfig> PartyRoomConfigs { get; set; } = [];

    /// <summary>How many strangers come. The rooms fill in order, so the last may stay empty.</summary>
    public Vector2Int MaxCount { get; set; }
}

public sealed class PartyRoomConfig
{
    public string Name { get; set; } = "";
    public RoomSize RoomSize { get; set; }
    public List<PartyEventTrigger> PartyEventTriggers { get; set; } = [];
}

public enum RoomSize
{
    Tiny,
    Small,
    Middle,
    Big,
    Oversized,
}

/// <summary>An event of that library happens once the room's liveliness has sunk to that fraction.</summary>
[Saved]
public sealed record PartyEventTrigger(float Trigger, int EventLibrary);
