namespace BrelmotGame.Items;

/// <summary>A bag to wear: it sets the room of its wearer's <see cref="Bag.Backpack"/>.</summary>
public sealed class BackpackItem : Equipment
{
    public BackpackItem() => EquipmentType = EquipmentType.Backpack;

    /// <summary>Slots that take any item.</summary>
    public int SlotCount { get; set; }

    /// <summary>Tells the player what the specialised slots take.</summary>
    public string SpecialDesc { get; set; } = "";
    public int SpecialSlotCount { get; set; }
    public ItemJudge SpecialJudgeFunc { get; set; }

    public override ItemData CreateItemData() => new BackpackData(this, DrawRoundedPrice());
}

[Saved]
public sealed class BackpackData(BackpackItem row, long price) : EquipmentData(row, price)
{
    public int SlotCount { get; } = row.SlotCount;
    public string SpecialDesc { get; } = row.SpecialDesc;
    public int SpecialSlotCount { get; } = row.SpecialSlotCount;
    public ItemJudge SpecialJudgeFunc { get; } = row.SpecialJudgeFunc;
}
