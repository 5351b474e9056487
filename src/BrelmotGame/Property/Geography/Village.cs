namespace BrelmotGame.Property.Geography;

/// <summary>The row that names the counties of one prefecture row.</summary>
public sealed class Village
{
    /// <summary>Equals the position in the list.</summary>
    public int Id { get; set; }

    public MunicipalityPara MunicipalityPara { get; set; } = new();
    public List<string> FirstWord { get; set; } = [];
    public List<string> SecondWord { get; set; } = [];
}
