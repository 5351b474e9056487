using BrelmotGame.Items;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>One offer of the five ghosts' shop.</summary>
public sealed class TreasureInfo
{
    public TreasureInfo(Item row, string ghostName, TreasureType type)
    {
        (GhostName, Type) = (ghostName, type);
        TreasureData = row is Treasure treasure
            ? new TreasureData(
                treasure,
                GameUtility.MoneyRounding(treasure.PriceRange.Random()),
                treasure.ItemType,
                type
            )
            : row.CreateItemData()!;
        Price = (long)(Life.Instance.TalentValue.PriceRatio * TreasureData.Price);
    }

    /// <summary>The sample on show; a buyer gets a copy.</summary>
    public ItemData TreasureData { get; }
    public TreasureType Type { get; }
    public string GhostName { get; }

    /// <summary>The price from the purse. The chest pays the goods' own.</summary>
    public long Price { get; }
    public int AlreadyBuyCount { get; set; }
    public bool IsSoldOut => AlreadyBuyCount >= SerializableSaveData.Instance.FiveGhostGatheringTreasureCount;

    /// <summary>An offer from each ghost who has a name and something that the account has unlocked.</summary>
    public static IEnumerable<TreasureInfo> DrawStock()
    {
        var items = DataBase.GetDatabase<ItemDatabase>();
        foreach (var (type, pool, names, title) in DataBase.GetDatabase<BlackMarketDatabase>().Ghosts())
        {
            var rows = pool.Select(items.GetItem).OfType<Item>().ToList();
            if (rows.Count > 0 && names.Count > 0)
                yield return new TreasureInfo(rows.GetRandom(), T(title, names.GetRandom()), type);
        }
    }
}
