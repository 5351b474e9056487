/*
 * Holds the item rows by type, gives them their ids and looks them up. OnLoaded must number the
 * rows before RemoveLockThings takes any out, or the ids behind a removed row would shift.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items;

/// <summary>Every item row, by type.</summary>
public sealed class ItemDatabase : SerializedDicDatabase<ItemType, ItemCollection>
{
    /// <summary>
    /// ItemPara.Of divides by this too, so a type with more rows would spill into the next type's
    /// ids.
    /// </summary>
    public const int IdsPerType = 1024;

    public override void OnLoaded()
    {
        foreach (var (type, collection) in Tables)
        {
            collection.Type = type;
            // The first row of Other gets 3 × 1024 = 3072.
            Number(collection.Values, (row, id) => row.Id = id, (int)type * IdsPerType);
        }
        foreach (var herb in Rows<Medicinal>(ItemType.Herbs))
            Number(herb.QualityEffects, (grade, id) => grade.Id = id);
    }

    public override void RemoveLockThings()
    {
        foreach (var collection in Tables.Values)
            RemoveLocked(collection.Values, UnlockType.Item, row => row.Id);
    }

    /// <summary>
    /// Null for a type without a table; the lookups below turn that into an empty list or null.
    /// </summary>
    public ItemCollection? GetAll(ItemType type) => Tables.GetValueOrDefault(type);

    public List<Item> GetAll(ItemType[] types) => [.. types.SelectMany(type => GetAll(type)?.Values ?? [])];

    /// <summary>
    /// A new list, so adding or removing in it leaves the tables alone.
    /// </summary>
    public List<Item> GetAll() => [.. Tables.Values.SelectMany(collection => collection.Values)];

    public Item? GetItem(ItemPara itemPara) => Find(itemPara.Type, itemPara.ItemId);

    public Item? Find(ItemType type, int id) => GetAll(type)?.Find(id);

    /// <summary>The rows of one type that are of the given kind.</summary>
    public List<TRow> Rows<TRow>(ItemType type)
        where TRow : Item => [.. GetAll(type)?.Values.OfType<TRow>() ?? []];
}
