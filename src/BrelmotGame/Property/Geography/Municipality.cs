namespace BrelmotGame.Property.Geography;

/// <summary>The row from which all prefectures of one province are drawn.</summary>
public sealed class Municipality : AreaTemplate
{
    /// <summary>Equals the position in the list.</summary>
    public int Id { get; set; }

    public RegionsPara RegionsPara { get; set; } = new();

    /// <summary>A name is one first word, one second word and the suffix; each first word has a county row of its own.</summary>
    public List<LocalText> FirstWord { get; set; } = [];

    public List<string> SecondWord { get; set; } = [];

    /// <summary>How many counties each prefecture gets.</summary>
    public Utility.Vector2Int Number { get; set; }
}
