namespace BrelmotGame.Property.Trade;

/// <summary>A good that is traded by the box between provinces.</summary>
public sealed class ProvinceGoods
{
    public const int FirstSpecialtyId = 1024;

    public int Id { get; set; }

    /// <summary>What provinces call it in their lists, and the name of its picture.</summary>
    public string Key { get; set; } = "";

    public bool IsSpecialty => Id >= FirstSpecialtyId;
    public Sprite Icon => $"Goods/{Key}";
    public string Name { get; set; } = "";

    /// <summary>Coins a box in a shop. What a box later fetches follows from this and the length of the journey.</summary>
    public Utility.Vector2Int BuyPrice { get; set; }

    /// <summary>Coins a box at which a lot is appraised: a fifth above the price in the shop.</summary>
    public Utility.Vector2Int SalePrice => BuyPrice * 6 / 5;

    public GoodsType Type { get; set; }

    /// <summary>For a specialty, the step of favour that unlocks it.</summary>
    public LevelType Level { get; set; } = LevelType.Lower;

    public string Des { get; set; } = "";
}
