using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Chest;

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

    /// <summary>Buys a copy into the bag; null, the player having been told why, when the bag is full or the purse short.</summary>
    public ItemData? Buy(Person buyer)
    {
        var item = TreasureData.Clone();
        if (buyer.Backpack.FreeCount(item) == 0)
        {
            Backpack.ShowFullDialog();
            return null;
        }
        if (!buyer.Purse.TryCharge(Price, new(Style: DialogStyle.BlackMarket)))
            return null;
        buyer.Backpack.AddItem(item, 1);
        AlreadyBuyCount++;
        return item;
    }

    /// <summary>Buys goods into the chest, which pays their own price; null when it could not.</summary>
    public InvestmentGoodsData? BuyWithChest(CashBox chest)
    {
        var goods = (InvestmentGoodsData)TreasureData.Clone();
        if (!chest.ChangedMoney(goods.Price))
            return null;
        goods.Number = 1;
        chest.Keep(goods);
        chest.CostList.Append(T("购买{0}", goods.Name), goods.Price);
        AlreadyBuyCount++;
        return goods;
    }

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
