namespace BrelmotGame.Property.Geography;

/// <summary>The row that names the counties of one prefecture: one of the first words of its prefecture row.</summary>
public sealed class Village
{
    /// <summary>Equals the position in the list.</summary>
    public int Id { get; set; }

    public MunicipalityPara MunicipalityPara { get; set; } = new();

    /// <summary>The first word of the prefecture row that names the prefecture these counties belong to.</summary>
    public LocalText Prefecture { get; set; } = LocalText.Empty;

    public List<string> FirstWord { get; set; } = [];
    public List<string> SecondWord { get; set; } = [];
}
