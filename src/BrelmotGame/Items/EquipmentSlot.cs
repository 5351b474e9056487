namespace BrelmotGame.Items;

[Saved]
public sealed class EquipmentSlot
{
    /// <summary>The worn item.</summary>
    public EquipmentData? Data { get; set; }
}
