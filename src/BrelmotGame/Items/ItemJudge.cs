/*
 * Decides by an item's type, or by its Exotic mark, whether a bag's specialised slots take it.
 */
namespace BrelmotGame.Items;

/// <summary>Which items the specialised slots of a bag take.</summary>
public enum ItemJudge
{
    Nothing,
    IsBook,
    IsEquipment,
    IsOther,
    IsMedicineOrHerbs,
    IsExotic,
}

public static class ItemJudgeExtensions
{
    /// <summary>
    /// Nothing falls to the last arm and admits no item. IsExotic ignores the type, so an exotic
    /// book passes it and IsBook alike.
    /// </summary>
    public static bool Admits(this ItemJudge judge, ItemData item) =>
        judge switch
        {
            ItemJudge.IsBook => item.Type == ItemType.Book,
            ItemJudge.IsEquipment => item.Type == ItemType.Equipment,
            ItemJudge.IsOther => item.Type == ItemType.Other,
            ItemJudge.IsMedicineOrHerbs => item.Type is ItemType.Medicine or ItemType.Herbs,
            ItemJudge.IsExotic => item.Exotic,
            _ => false,
        };
}
