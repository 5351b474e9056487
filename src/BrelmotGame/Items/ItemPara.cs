namespace BrelmotGame.Items;

/// <summary>A reference to an item row, written as its id. The id encodes the type, so equality looks at the id alone.</summary>
[Saved]
public sealed class ItemPara : IEquatable<ItemPara>, IReadsContent<ItemPara>
{
    public ItemType Type { get; set; }
    public int ItemId { get; set; }

    public bool Exist => DataBase.GetDatabase<ItemDatabase>().GetItem(this) is not null;

    public static ItemPara Of(int itemId) =>
        new() { Type = (ItemType)(itemId / ItemDatabase.IdsPerType), ItemId = itemId };

    public static ItemPara Read(ContentNode node, ContentReader reader) => Of(reader.Read<int>(node["ItemId"] ?? node));

    public bool Equals(ItemPara? other) => other?.ItemId == ItemId;

    public override bool Equals(object? obj) => Equals(obj as ItemPara);

    public override int GetHashCode() => ItemId;
}
