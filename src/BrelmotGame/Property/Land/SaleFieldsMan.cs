namespace BrelmotGame.Property.Land;

/// <summary>A type of private seller on the land market.</summary>
public sealed class SaleFieldsMan
{
    public int Id { get; set; }

    /// <summary>Stands after a surname in place of the given name.</summary>
    public string Name { get; set; } = "";

    public GenderSpecial Gender { get; set; }
    public Utility.Vector2Int Age { get; set; }

    /// <summary>The ids of the kinds of field that this type deals in.</summary>
    public List<int> SaleFields { get; set; } = [];
}
