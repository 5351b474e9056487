namespace BrelmotGame.Items;

/// <summary>The collection that an item row belongs to. A row's id is this value × 1024 plus its position.</summary>
public enum ItemType
{
    Book,
    Medicine,
    Equipment,
    Other,
    Herbs,
}
