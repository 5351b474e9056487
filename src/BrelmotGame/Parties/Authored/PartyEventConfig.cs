namespace BrelmotGame.Parties.Authored;

/// <summary>Something that happens in a room and holds up the talk until the player has answered.</summary>
public sealed class PartyEventConfig
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public List<PartyOptionConfig> Option { get; set; } = [];
}

public sealed class PartyOptionConfig
{
    public string Name { get; set; } = "";

    /// <summary>The outcome, which takes the place of the event's text.</summary>
    public string Content { get; set; } = "";
    public List<Result> Results { get; set; } = [];
}
