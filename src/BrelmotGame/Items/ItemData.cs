namespace BrelmotGame.Items;

/// <summary>
/// An owned item. It is a shared reference: one object may fill several bag slots, so whoever hands it over gives it
/// up, and whoever changes it takes a <see cref="Clone"/> first.
/// </summary>
[Saved]
public class ItemData
{
    public ItemData(Item row, long price, ItemType type)
        : this(row.Name, row.Id, row.Desc, price, type, row.Heap) => Exotic = row.Exotic;

    public ItemData(string name, int id, string desc, long price, ItemType type, bool heap)
    {
        Name = name;
        Id = id;
        Desc = desc;
        Price = price;
        Type = type;
        Heap = heap;
    }

    public string Name { get; set; }
    public int Id { get; }
    public string Desc { get; set; }

    /// <summary>What one unit fetches, in copper.</summary>
    public long Price { get; set; }
    public ItemType Type { get; }
    public bool Heap { get; }
    public bool Exotic { get; }

    /// <summary>The row that the item was made from; none once that row has left the database.</summary>
    protected Item? Row => DataBase.GetDatabase<ItemDatabase>().Find(Type, Id);

    /// <summary>An independent copy of the same kind. Kinds that hold lists or records copy those too.</summary>
    public virtual ItemData Clone() => (ItemData)MemberwiseClone();

    public virtual Sprite GetIcon() => Row?.Icon ?? default;

    /// <summary>Whether a gift of it stays with whoever receives it instead of going into the player's bag.</summary>
    public virtual bool StaysWithReceiver() => false;

    /// <summary>The test by which a bag stacks, counts and removes items.</summary>
    public virtual bool IsSame(ItemData other) => other.Type == Type && other.Id == Id;
}
