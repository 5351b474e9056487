namespace BrelmotGame.Items.Circle;

/// <summary>A kind of stranger on the circle board, with what such a person offers or gossips about.</summary>
public sealed class Information
{
    public int Id { get; set; }

    /// <summary>For authors only; never shown.</summary>
    public string Name { get; set; } = "";

    /// <summary>The row's weight in the board's draw.</summary>
    public int Pro { get; set; }
    public Vector2Int AgeRange { get; set; }
    public GenderSpecial GenderSpecial { get; set; } = GenderSpecial.Neutral;

    /// <summary>Trades or titles, one of which goes before the stranger's name.</summary>
    public List<string> Identity { get; set; } = [];
    public List<AvailableInformation> AnAvailableInformation { get; set; } = [];

    /// <summary>Idle talk, which cannot be answered.</summary>
    public List<string> UselessNews { get; set; } = [];
}
