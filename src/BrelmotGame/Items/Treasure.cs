namespace BrelmotGame.Items;

/// <summary>The stall of the ghost market that deals in a treasure.</summary>
public enum TreasureType
{
    Elixirs,
    Assets,
    Books,
    Things,
    Edicts,
}

/// <summary>A thing of doubtful origin: used once, it either works or does not.</summary>
public sealed class Treasure : Item
{
    /// <summary>In percent.</summary>
    public int SuccessProbability { get; set; }
    public List<Result> SuccessResults { get; set; } = [];
    public List<Result> FailResults { get; set; } = [];
    public string ItWorksDesc { get; set; } = "";
    public string UselessDesc { get; set; } = "";

    /// <summary>The collection that the row stands in.</summary>
    public ItemType ItemType => (ItemType)(Id / ItemDatabase.IdsPerType);
    public TreasureType TreasureType { get; set; }

    public override ItemData CreateItemData() => new TreasureData(this, PriceRange.Random(), ItemType, TreasureType);
}

[Saved]
public sealed class TreasureData(Treasure row, long price, ItemType type, TreasureType treasureType)
    : ItemData(row, price, type)
{
    public int SuccessProbability { get; } = row.SuccessProbability;
    public TreasureType TreasureType { get; } = treasureType;

    public Treasure? ConvertToTreasure() => Row as Treasure;
}
