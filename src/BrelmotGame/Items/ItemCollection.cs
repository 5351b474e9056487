namespace BrelmotGame.Items;

/// <summary>The rows of one item type, in authored order.</summary>
public sealed class ItemCollection
{
    public ItemType Type { get; set; }
    public List<Item> Values { get; set; } = [];

    /// <summary>Locked rows are missing from the list, so a row is found by its id and never by its position.</summary>
    public Item? Find(int id) => Values.Find(row => row.Id == id);
}
