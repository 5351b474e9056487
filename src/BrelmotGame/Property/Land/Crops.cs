namespace BrelmotGame.Property.Land;

/// <summary>A crop as it does on one kind of field.</summary>
public sealed class Crops
{
    public Sprite CropsSprite { get; set; }

    /// <summary>Equals the position in the list that holds the row, so it differs from one kind of field to another.</summary>
    public int ID { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Whether a lot outlasts the turn of the year.</summary>
    public bool IsCanStored { get; set; }

    /// <summary>Coins a shi.</summary>
    public Utility.Vector2Int SalePrice { get; set; }

    /// <summary>Coins for one measure of seed and labour.</summary>
    public Utility.Vector2Int PrincipalPrice { get; set; }

    /// <summary>The measures that a mu takes.</summary>
    public int Number { get; set; }

    /// <summary>The shi that one growing unit yields.</summary>
    public int GetNumber { get; set; }

    public string Desc { get; set; } = "";
}
