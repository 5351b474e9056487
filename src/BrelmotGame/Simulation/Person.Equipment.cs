using BrelmotGame.Crickets;
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Venues;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    public EquipmentData? GetEquipmentData(EquipmentType type) => EquipmentSlots.GetValueOrDefault(type)?.Data;

    /// <summary>Receives an item that the caller has already put into the bag; only cricket pots are stored here.</summary>
    public void GetItem(ItemData itemData, int count = 1)
    {
        if (itemData is CricketPotData)
            CricketPots.AddRange(Enumerable.Range(0, count).Select(_ => (CricketPotData)itemData.Clone()));
        ShowGetItemDialog(itemData, count);
    }

    /// <summary>Announces a received item, or equips it when its slot is empty.</summary>
    public void ShowGetItemDialog(ItemData item, int count = 1)
    {
        if (item is EquipmentData equipment && GetEquipmentData(equipment.EquipmentType) is null)
            EquipItem(item);
        else
            ShowItemNotice(DialogStyle.Item, item, T("你获得了{0}个{1}", count, item.Name));
    }

    public void ShowEquipItemDialog(ItemData item) =>
        ShowItemNotice(DialogStyle.Activity, item, T("你背上了{0}", GameUtility.TheNamed(item.Name)));

    /// <summary>Takes a piece of equipment out of the bag and puts back the one it replaces.</summary>
    /// <param name="onEquipped">Runs once it is worn, which for a bag may be after a question, or never.</param>
    public void EquipItem(ItemData itemData, Action? onEquipped = null)
    {
        switch (itemData)
        {
            case BackpackData bag when IsSelf():
                ChangePlayersBag(bag, liesInBag: true, onEquipped);
                return;
            case BackpackData bag:
                SlotOf(bag).Data = bag;
                Backpack.SetBackpackData(bag);
                break;
            case EquipmentData equipment:
                Wear(equipment);
                break;
        }
        onEquipped?.Invoke();
    }

    /// <summary>Changes to a bag straight from the shop, when the old one has no room to take it first.</summary>
    public void WearBoughtBag(BackpackData bag, Action onEquipped) =>
        ChangePlayersBag(bag, liesInBag: false, onEquipped);

    private static void ShowItemNotice(DialogStyle style, ItemData item, string text) =>
        Notice.Tell(style, item.Name, text).PictureAfterTitle(item.GetIcon()).WithIcon(ActivitiesType.GroceryMarket);

    private void EquipDefaultBag() =>
        EquipItem(
            DataBase
                .GetDatabase<ItemDatabase>()
                .Find(ItemType.Equipment, Constant.Value.DefaultBackPackId)!
                .CreateItemData()!
        );

    private EquipmentSlot SlotOf(EquipmentData equipment)
    {
        if (!EquipmentSlots.TryGetValue(equipment.EquipmentType, out var slot))
            EquipmentSlots[equipment.EquipmentType] = slot = new EquipmentSlot();
        return slot;
    }

    private void Wear(EquipmentData equipment)
    {
        var slot = SlotOf(equipment);
        var before = slot.Data;
        slot.Data = equipment;
        if (IsSelf())
            ShowEquipItemDialog(equipment);
        Backpack.UseItem(equipment, 1);
        if (before is not null)
            Backpack.AddItem(before, 1);
    }

    private void ChangePlayersBag(BackpackData bag, bool liesInBag, Action? onEquipped)
    {
        var repacked = new Backpack();
        repacked.SetBackpackData(bag);
        var everythingFits = true;
        foreach (var slot in Backpack.AllSlots.Where(slot => slot.Count > 0))
            everythingFits &= repacked.AddItem(slot.ItemData, slot.Count).AllAdded;

        // The old bag needs a slot too, unless it can have the one that the new bag leaves.
        if (!liesInBag && SlotOf(bag).Data is { } old)
            everythingFits &= repacked.AddItem(old, 1).AllAdded;

        if (everythingFits)
        {
            Swap();
            return;
        }

        Notice
            .Ask(
                DialogStyle.Activity,
                T("空间不足"),
                T("新的行囊无法放下当前行囊里的所有物品，执意使用将会丢弃多余物品！")
            )
            .PictureAfterTitle(bag.GetIcon())
            .WithIcon(ActivitiesType.GroceryMarket)
            .Option(T("执意使用"), Swap)
            .Option(T("我再想想"));

        void Swap()
        {
            var onChanged = Backpack.OnChanged;
            Backpack = repacked;
            if (liesInBag)
            {
                Wear(bag);
            }
            else
            {
                SlotOf(bag).Data = bag;
                ShowEquipItemDialog(bag);
            }
            Backpack.OnChanged = onChanged;
            onChanged?.Invoke();
            onEquipped?.Invoke();
        }
    }
}
