/*
 * Lists the id of each row in ItemDatabase as unlockable under UnlockType.Item.
 */
namespace BrelmotGame.Items;

/// <summary>The items that rewards unlock.</summary>
public static class ItemUnlocks
{
    public static readonly Unlockable Items = Unlockable.In<ItemDatabase>(
        UnlockType.Item,
        items => items.GetAll().Select(item => item.Id)
    );
}
