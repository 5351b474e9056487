namespace BrelmotGame.Venues.Temple;

/// <summary>A memorial tablet that the player keeps at the temple.</summary>
[Saved]
public sealed class HolySpiritData
{
    /// <summary>Plain text, which may hold a name that the player typed.</summary>
    public string Name { get; set; } = "";
    public int PersonId { get; set; } = Person.NoId;
    public bool IsSpecial { get; set; }
    public int ForYears { get; set; }
}
