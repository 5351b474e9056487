/*
 * Draws a random thing for a guest to show. Draw picks a Kind by weight, then one row among those
 * the Kind lets through, and makes an item from it; it returns null if no row fits or no item can
 * be made, without trying another Kind.
 */
using BrelmotGame.Items;

namespace BrelmotGame.Parties.Rooms;

/// <summary>The things that guests bring out to show.</summary>
public static class Showpieces
{
    /// <summary>
    /// The weights add up to 100.
    /// </summary>
    public static IReadOnlyList<Kind> Kinds { get; } =
    [
        new("sundries", 40, [ItemType.Other]),
        new("herbs or medicines", 20, [ItemType.Herbs, ItemType.Medicine]),
        new("books", 20, [ItemType.Book]),
        new("equipment", 15, [ItemType.Equipment]),
        new("exotic things", 5, null),
    ];

    public static ItemData? Draw()
    {
        var kind = GameUtility.WeightToProbability(kind => kind.Weight, Kinds)!;
        if (Chance.OneOf(kind.Rows(DataBase.GetDatabase<ItemDatabase>())) is not { } row)
            return null;
        var item = row.CreateItemData();
        if (item is null)
            Log.Error($"ItemData is null {row.Id}");
        return item;
    }

    /// <param name="Types">Everyday things of those types; null for exotic things of any.</param>
    public sealed record Kind(string Name, int Weight, ItemType[]? Types)
    {
        /// <summary>
        /// Null Types does two jobs: it lifts the type filter and demands exotic rows. An exotic
        /// book therefore comes only from the last kind, not from "books".
        /// </summary>
        public IEnumerable<Item> Rows(ItemDatabase items) =>
            (Types is null ? items.GetAll() : items.GetAll(Types)).Where(row =>
                row.CanShow && row.Exotic == (Types is null)
            );
    }
}
