namespace BrelmotGame.Items;

/// <summary>A person wears at most one item of each type.</summary>
public enum EquipmentType
{
    None,
    MainHand,
    Backpack,
    Mission,
}

public class Equipment : Item
{
    public EquipmentType EquipmentType { get; set; }

    public override ItemData CreateItemData() => new EquipmentData(this, DrawRoundedPrice());
}

[Saved]
public class EquipmentData(Equipment row, long price) : ItemData(row, price, ItemType.Equipment)
{
    public EquipmentType EquipmentType { get; } = row.EquipmentType;
}
