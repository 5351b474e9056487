namespace BrelmotGame.Items.Bag;

public sealed partial class Backpack
{
    /// <summary>Places as many as fit: on existing stacks, then in specialised slots, then in general ones.</summary>
    public (bool AllAdded, int Placed) AddItem(ItemData item, int count)
    {
        if (count < 1)
            return (false, 0);

        var remaining = count;
        if (item.Heap)
        {
            foreach (var slot in FindAllFreeSlot(item))
                remaining = Math.Max(slot.AddCount(remaining), 0);
        }
        if (SpecialJudgeFunc.Admits(item))
            remaining = FillNewSlots(SpecialItemSlots, MaxSpecialSlotCount, item, remaining);
        remaining = FillNewSlots(ItemSlots, MaxSlotCount, item, remaining);

        if (remaining == 0)
            Optimization();
        return (remaining == 0, count - remaining);
    }

    /// <summary>Takes as many as there are, from general slots first.</summary>
    public (bool AllRemoved, int Removed) RemoveItem(ItemData item, int count) => Take(SlotsToTake(item), count);

    /// <summary>Removes items and, for the player's bag, counts them towards the account's tasks.</summary>
    public (bool AllRemoved, int Removed) UseItem(ItemData item, int count) => Use(item.Id, SlotsToTake(item), count);

    public (bool AllRemoved, int Removed) UseItem(int itemId, int count) => Use(itemId, SlotsOf(itemId), count);

    public void RemoveItemSlot(ItemSlot slot)
    {
        if (!ItemSlots.Remove(slot))
            SpecialItemSlots.Remove(slot);
    }

    /// <summary>Re-packs the bag so that as many general slots as possible are free.</summary>
    public void Optimization()
    {
        foreach (var slot in AllSlots.Where(slot => slot.ItemData.Heap && slot.Count < MaxHeapCount).ToList())
            MergePartialStacks(slot.ItemData);
        FillSpecialSlots();
        Sort();
        OnChanged?.Invoke();
    }

    /// <summary>Orders the slots by item id; slots of one id keep their order.</summary>
    public void Sort()
    {
        foreach (var slots in (ReadOnlySpan<List<ItemSlot>>)[ItemSlots, SpecialItemSlots])
        {
            var sorted = slots.OrderBy(slot => slot.ItemData.Id).ToList();
            slots.Clear();
            slots.AddRange(sorted);
        }
    }

    private static int FillNewSlots(List<ItemSlot> slots, int maxSlots, ItemData item, int remaining)
    {
        while (remaining > 0 && slots.Count < maxSlots)
        {
            var slot = new ItemSlot(item, 0);
            remaining = Math.Max(slot.AddCount(remaining), 0);
            slots.Add(slot);
        }
        return remaining;
    }

    /// <summary>Things that do not stack each have their own price, or debt: the very one asked for goes first.</summary>
    private List<ItemSlot> SlotsToTake(ItemData item) =>
        [.. FindAllSlot(item).OrderBy(slot => !item.Heap && slot.ItemData != item)];

    private (bool, int) Take(List<ItemSlot> slots, int count)
    {
        if (count < 1)
            return (false, 0);

        var remaining = count;
        foreach (var slot in slots.TakeWhile(_ => remaining > 0))
        {
            remaining = Math.Max(slot.RemoveCount(remaining), 0);
            if (slot.Count < 1)
                RemoveItemSlot(slot);
        }
        Optimization();
        return (remaining == 0, count - remaining);
    }

    private (bool, int) Use(int itemId, List<ItemSlot> slots, int count)
    {
        var (allRemoved, removed) = Take(slots, count);
        if (count >= 1 && Life.Instance.Self?.Backpack == this)
            SerializableSaveData.Instance.Event(CountTaskType.UseItem, ItemPara.Of(itemId), removed);
        return (allRemoved, removed);
    }

    private void MergePartialStacks(ItemData item)
    {
        var stacks = FindAllFreeSlot(item);
        var total = stacks.Sum(stack => stack.Count);

        // The last stacks are filled first, so it is general slots that come free.
        foreach (var stack in Enumerable.Reverse(stacks))
        {
            stack.SetCount(total);
            total -= stack.Count;
            if (stack.Count < 1)
                RemoveItemSlot(stack);
        }
    }

    private void FillSpecialSlots()
    {
        var moving = ItemSlots
            .Where(slot => SpecialJudgeFunc.Admits(slot.ItemData))
            .OrderBy(slot => slot.Count)
            .Take(MaxSpecialSlotCount - SpecialItemSlots.Count)
            .ToList();
        ItemSlots.RemoveAll(moving.Contains);
        SpecialItemSlots.AddRange(moving);
    }
}
