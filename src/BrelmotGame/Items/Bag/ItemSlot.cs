namespace BrelmotGame.Items.Bag;

[Saved]
public sealed class ItemSlot(ItemData itemData, int count)
{
    public ItemData ItemData { get; } = itemData;
    public int Count { get; private set; } = count;

    /// <returns>Above 0: how many did not fit.</returns>
    public int AddCount(int count)
    {
        var total = Count + count;
        SetCount(total);
        return total - Backpack.MaxHeapCount;
    }

    /// <returns>Above 0: how many are still to be taken from other slots.</returns>
    public int RemoveCount(int count)
    {
        var left = Count - count;
        SetCount(left);
        return -left;
    }

    internal void SetCount(int count) => Count = Math.Clamp(count, 0, Backpack.MaxHeapCount);
}
