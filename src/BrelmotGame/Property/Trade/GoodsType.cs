/*
 * A good whose content names no type is Deterioration, the zero value.
 */
namespace BrelmotGame.Property.Trade;

public enum GoodsType
{
    /// <summary>Perishable.</summary>
    Deterioration,

    /// <summary>Fragile.</summary>
    Damaged,

    Common,
}
