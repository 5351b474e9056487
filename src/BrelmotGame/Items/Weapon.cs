namespace BrelmotGame.Items;

public sealed class Weapon : Equipment
{
    public Weapon() => EquipmentType = EquipmentType.MainHand;

    public int Damage { get; set; }

    /// <summary>What a critical hit multiplies the damage by.</summary>
    public float CritStrikeRate { get; set; }

    /// <summary>The bow as it is held in the archery and hunting games: upright, unstrung, its belly to the left.</summary>
    public Sprite Prefab { get; set; }

    public override ItemData CreateItemData() => new WeaponData(this, DrawRoundedPrice());
}

[Saved]
public sealed class WeaponData(Weapon row, long price) : EquipmentData(row, price)
{
    public int Damage { get; } = row.Damage;
    public float CritStrikeRate { get; } = row.CritStrikeRate;

    public Sprite GetPrefab() => (Row as Weapon)?.Prefab ?? default;
}
