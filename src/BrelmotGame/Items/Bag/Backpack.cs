using BrelmotGame.Events;

namespace BrelmotGame.Items.Bag;

/// <summary>
/// What a person carries. The worn bag gives the room: general slots that take any item, and specialised slots that
/// take what its judge admits. Without one, nothing fits.
/// </summary>
[Saved]
public sealed partial class Backpack
{
    private const int BaseHeapCount = 5;

    /// <summary>The most that one slot holds, of any item.</summary>
    public static int MaxHeapCount => Life.Instance.TalentValue.HeapCount + BaseHeapCount;

    public int MaxSlotCount { get; set; }
    public List<ItemSlot> ItemSlots { get; } = [];
    public int MaxSpecialSlotCount { get; set; }
    public ItemJudge SpecialJudgeFunc { get; set; }
    public List<ItemSlot> SpecialItemSlots { get; } = [];

    /// <summary>Raised after every re-pack.</summary>
    public Action? OnChanged { get; set; }

    /// <summary>The general slots, then the specialised ones.</summary>
    public IEnumerable<ItemSlot> AllSlots => ItemSlots.Concat(SpecialItemSlots);

    public static void ShowFullDialog() => Notice.Tell(DialogStyle.Item, T("行囊"), T("行囊空间不足"));

    /// <summary>Takes the room of a bag. The slots in use stay as they are.</summary>
    public void SetBackpackData(BackpackData bag)
    {
        MaxSlotCount = bag.SlotCount;
        MaxSpecialSlotCount = bag.SpecialSlotCount;
        SpecialJudgeFunc = bag.SpecialJudgeFunc;
    }

    public List<ItemSlot> FindAllSlot(ItemData item) => [.. AllSlots.Where(slot => slot.ItemData.IsSame(item))];

    public List<ItemSlot> FindAllFreeSlot(ItemData item) =>
        FindAllSlot(item).FindAll(slot => slot.Count < MaxHeapCount);

    public int GetItemCount(int itemId) => SlotsOf(itemId).Sum(slot => slot.Count);

    public int GetItemCount(ItemData item) => FindAllSlot(item).Sum(slot => slot.Count);

    public bool IsHave(int itemId) => GetItemCount(itemId) > 0;

    /// <summary>The items of a type with their totals; items that are the same are counted under the first of them.</summary>
    public Dictionary<ItemData, int> GetItem(ItemType type)
    {
        var totals = new Dictionary<ItemData, int>();
        foreach (var slot in AllSlots.Where(slot => slot.ItemData.Type == type))
            totals.Append(totals.Keys.FirstOrDefault(key => key.IsSame(slot.ItemData)) ?? slot.ItemData, slot.Count);
        return totals;
    }

    /// <summary>Every item object with its total; equal but distinct objects stay apart.</summary>
    public Dictionary<ItemData, int> GetAllItemCanRandomForNextGeneration() =>
        AllSlots.GroupBy(slot => slot.ItemData).ToDictionary(slots => slots.Key, slots => slots.Sum(s => s.Count));

    /// <summary>How many more of the item fit.</summary>
    public int FreeCount(ItemData item)
    {
        var emptySlots = Math.Max(MaxSlotCount - ItemSlots.Count, 0);
        if (SpecialJudgeFunc.Admits(item))
            emptySlots += Math.Max(MaxSpecialSlotCount - SpecialItemSlots.Count, 0);

        return item.Heap
            ? emptySlots * MaxHeapCount + FindAllFreeSlot(item).Sum(slot => MaxHeapCount - slot.Count)
            : emptySlots;
    }

    public bool IsFull(ItemData item, int count) => count >= 1 && FreeCount(item) < count;

    private List<ItemSlot> SlotsOf(int itemId) => [.. AllSlots.Where(slot => slot.ItemData.Id == itemId)];
}
