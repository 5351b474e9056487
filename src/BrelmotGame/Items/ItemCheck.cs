/*
 * Audits the item rows and the shop lists against what the rules expect of them. Check is the
 * entry: it tests the rows fixed by id, then that names are unique, then each row through
 * CheckRow, then that every treasure type has a row, and last the shop lists through CheckStores.
 * Each test hands ContentAudit.Require a condition, the row or database concerned, and a message.
 * The audit only reads the content and changes none of it.
 */
using BrelmotGame.Crickets;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Shops;

namespace BrelmotGame.Items;

/// <summary>The rows that rules name by id are what the rules take them for, and the shops have something to sell.</summary>
public sealed class ItemCheck : IContentCheck
{
    /// <summary>
    /// In copper, and compared with the lower end of PriceRange, so a range that starts at exactly
    /// 5,000 passes.
    /// </summary>
    private const long LeastGoodsPrice = 5_000;

    /// <summary>
    /// What completes the message "item {id} must be ...", and Holds tests the row. An id is its
    /// type × 1024 plus the position, so 2048 is the first Equipment row (2 × 1024 + 0). Inserting
    /// or moving an authored row shifts the ids behind it, and this table then reports the rows
    /// that no longer fit.
    /// </summary>
    private static readonly (int Id, string What, Func<Item, bool> Holds)[] s_FixedRows =
    [
        (ItemIds.HerbPrimer, "a book to practise with", row => row is CanReadBook { IsCanPractice: true }),
        (ItemIds.PharmacyPrimer, "a book to practise with", row => row is CanReadBook { IsCanPractice: true }),
        (2048, "the practice bow", row => row is Weapon { Damage: > 0 }),
        (Constant.Value.DefaultBackPackId, "a bag of 8 slots or more", row => row is BackpackItem { SlotCount: >= 8 }),
        (
            ItemIds.PhysicianSatchel,
            "a graduate's bag of 13 slots or more",
            row => row is BackpackItem { SlotCount: >= 13 }
        ),
        (ItemIds.HerbBasket, "a graduate's bag of 15 slots or more", row => row is BackpackItem { SlotCount: >= 15 }),
        (
            ItemIds.MedicineChest,
            "a graduate's bag of 16 slots or more",
            row => row is BackpackItem { SlotCount: >= 16 }
        ),
        (ItemIds.TravelPermit, "the travel permit", row => row is Mission { Heap: false }),
        (ItemIds.CricketPot, "the cricket pot", row => row is CricketPot { Heap: true }),
        (Constant.Value.ArrowItemId, "the arrow", row => row is Sundries { Heap: true }),
        (ItemIds.SpoiledMedicine, "spoiled medicine", row => row is Sundries { Heap: true }),
    ];

    public void Check(ContentAudit content)
    {
        var items = content.Get<ItemDatabase>();
        // A missing row fails like one of the wrong kind: the pattern is false on null, so holds
        // never receives one.
        foreach (var (id, what, holds) in s_FixedRows)
            content.Require(
                items.GetItem(ItemPara.Of(id)) is { } row && holds(row),
                items,
                $"item {id} must be {what}"
            );

        // Content may name an item by its name (see ItemRows), so two rows with one name would be
        // ambiguous.
        content.RequireUnique(items.GetAll(), row => row.Name, "name");
        foreach (var row in items.GetAll())
            CheckRow(content, row);
        // Walks the enum itself, so a newly added TreasureType fails here until some row uses it.
        foreach (var type in Enum.GetValues<TreasureType>())
        {
            var sold = items.GetAll().Exists(row => row is Treasure treasure && treasure.TreasureType == type);
            content.Require(sold, items, $"the ghost market needs a treasure of type {type}");
        }
        CheckStores(content, items, content.Get<StoreDatabase>());
    }

    private static void CheckRow(ContentAudit content, Item row)
    {
        // Equal ends pass and give a fixed price.
        content.Require(row.PriceRange.x <= row.PriceRange.y, row, "the price range is reversed");
        content.Require(row is not InvestmentGoods { Heap: true }, row, "goods and notes must not stack");
        // Only the first matching case runs, so an IOU is held to its loan terms and not to
        // LeastGoodsPrice.
        switch (row)
        {
            case IOU note:
                content.Require(note.Year.x >= 1, row, "a loan runs for a year at least");
                // At 100 percent exactly the loan comes back; testing the lower end keeps each
                // draw from returning less than was lent.
                content.Require(note.ReturnMoney.x >= 100, row, "ReturnMoney is a percentage of the loan");
                break;
            case InvestmentGoods:
                content.Require(row.PriceRange.x >= LeastGoodsPrice, row, "goods are consigned in whole taels");
                break;
            case Treasure treasure:
                // The patterns are also false for a null list or text, so an omitted field is
                // reported instead of throwing.
                content.Require(
                    treasure is { SuccessResults.Count: > 0, FailResults.Count: > 0 }
                        && treasure is { ItWorksDesc.Length: > 0, UselessDesc.Length: > 0 },
                    row,
                    "a treasure needs a text and results for either outcome"
                );
                break;
        }
    }

    private static void CheckStores(ContentAudit content, ItemDatabase items, StoreDatabase stores)
    {
        // An entry fails both when no row has its id and when the row is a Mission, such as the
        // travel permit.
        foreach (var entry in stores.GroceryWeaponStore.Concat(stores.GroceryOtherStore).Concat(stores.BookStore))
            content.Require(
                items.GetItem(entry) is not (null or Mission),
                stores,
                $"item {entry.ItemId} cannot be sold"
            );
        // An empty book shop passes, as TrueForAll is true for an empty list.
        content.Require(
            stores.BookStore.TrueForAll(entry => entry.Type == ItemType.Book),
            stores,
            "the book shop sells only books"
        );
    }
}
