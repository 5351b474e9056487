namespace BrelmotGame.Items;

/// <summary>A paper that is valid for some years: the travel permit.</summary>
public sealed class Mission : Equipment
{
    public Mission() => EquipmentType = EquipmentType.Mission;

    public override ItemData CreateItemData() => new MissionData(this, DrawRoundedPrice());
}

[Saved]
public sealed class MissionData(Mission row, long price) : EquipmentData(row, price)
{
    public bool IsBeOverdue { get; set; }

    /// <summary>Years of use left.</summary>
    public int UsageTime { get; set; }

    public void NextYear()
    {
        if (--UsageTime < 0)
            IsBeOverdue = true;
    }
}
