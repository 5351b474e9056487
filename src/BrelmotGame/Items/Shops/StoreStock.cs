/*
 * Turns the shop tables and the year's stored stock into priced offers, and books purchases
 * against that stock. Weapon and bag offers are built afresh from the tables on each call and
 * carry no stock, while herb and book offers are read from YearData, which the first visit of the
 * year fills by a random draw. Prices are not stored with the stock: they are worked out on each
 * call from a fixed point or an entry of the random sequence. Take then lowers the stored count
 * that the next OffersOf reads.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Shops;

/// <summary>What the item shops of the bazaar offer this year, and at what price.</summary>
public static class StoreStock
{
    /// <summary>Weapons always cost this many percent into their range.</summary>
    private const int WeaponPricePoint = 65;

    /// <summary>The entries of the year's sequence that set the prices of all bags and of all herbs.</summary>
    private const int BagPriceEntry = 66;
    private const int HerbPriceEntry = 67;
    private const int BooksAYear = 5;

    private static ItemDatabase Rows => DataBase.GetDatabase<ItemDatabase>();
    private static StoreDatabase Stores => DataBase.GetDatabase<StoreDatabase>();
    private static YearData Year => Life.Instance.YearData;

    /// <summary>The first look into the herb or book shop in a year draws its stock.</summary>
    public static List<StoreOffer> OffersOf(GroceryStoreType type) =>
        type switch
        {
            GroceryStoreType.WeaponStore => Unlimited(Stores.GroceryWeaponStore, WeaponPricePoint),
            GroceryStoreType.PackageStore => Unlimited(
                Stores.GroceryOtherStore,
                Utility.Random.GetSequenceValue(BagPriceEntry)
            ),
            GroceryStoreType.HerbStore => Herbs(),
            GroceryStoreType.BookStore => Books(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public static void Take(StoreOffer offer, int count)
    {
        // Grade is tested first because a herb offer carries a stock as well; in the other order
        // its count would be taken from the books.
        if (offer.Grade is { } grade)
            Year.HerbStore.Append((offer.Row.Id, grade.Id), -count);
        else if (offer.Stock is not null)
            Year.BookStore.Append(offer.Row.Id, -count);
    }

    /// <summary>
    /// The cast drops the fraction: at a ratio of 0.9 a price of 55 becomes 49.
    /// </summary>
    private static long WithTalent(int price) => (long)(Life.Instance.TalentValue.PriceRatio * price);

    /// <summary>
    /// Entries that lead to no item are dropped by OfType, and the cricket pot shows only while
    /// crickets may. Stock stays null, so IsSoldOut is false for these offers.
    /// </summary>
    private static List<StoreOffer> Unlimited(List<ItemPara> entries, int pricePoint) =>
        [
            .. entries
                .Where(entry => entry.ItemId != ItemIds.CricketPot || GameUtility.CanShowCricket())
                .Select(Rows.GetItem)
                .OfType<Item>()
                .Select(row => new StoreOffer(row, WithTalent(row.PriceRange.Random(pricePoint)))),
        ];

    private static List<StoreOffer> Herbs()
    {
        // Must come before the loop, or the first visit of a year would find nothing drawn.
        if (Year.IsFirstDoSomething(YearKeys.GoIntoHerbStore))
            DrawHerbs();

        var offers = new List<StoreOffer>();
        foreach (var ((herbId, gradeId), stock) in Year.HerbStore)
        {
            // A stored pair whose herb or grade can't be found is left out of the offers; its
            // stock entry stays.
            if (
                Rows.Find(ItemType.Herbs, herbId) is not Medicinal herb
                || herb.GetQualityEffectsIdById(gradeId) is not { } grade
            )
                continue;
            // All herbs share one sequence entry, so they stand at the same point of their own
            // price ranges.
            var price = WithTalent(grade.Cost.Random(Utility.Random.GetSequenceValue(HerbPriceEntry)));
            offers.Add(new StoreOffer(herb, price, stock, grade));
        }
        return offers;
    }

    private static void DrawHerbs()
    {
        // One pair for each herb and grade, so the same herb can be drawn in several grades.
        var grades = PrescriptionDatabase
            .GetAll()
            .SelectMany(herb => herb.QualityEffects, (herb, grade) => (herb, grade))
            .ToList();
        Utility.Random.RealRandomList(grades);
        foreach (var (herb, grade) in grades.Take(Utility.Random.GetRandomInclusive(5, 9)))
        {
            // Commoner grades come in larger lots. A quality outside 1 to 4 is stored with 0 units
            // and so is offered as sold out.
            Year.HerbStore[(herb.Id, grade.Id)] = grade.Quality switch
            {
                1 => 10,
                2 => 5,
                3 => 3,
                4 => 1,
                _ => 0,
            };
        }
    }

    private static List<StoreOffer> Books()
    {
        if (Year.IsFirstDoSomething(YearKeys.GoIntoBookStore))
            DrawBooks();

        // Books appear in table order, not in the order drawn. Each takes the sequence entry of
        // its own id, so prices vary independently, and WithTalent is not applied.
        return
        [
            .. Rows.Rows<Item>(ItemType.Book)
                .Where(row => Year.BookStore.ContainsKey(row.Id))
                .Select(row => new StoreOffer(
                    row,
                    row.PriceRange.Random(Utility.Random.GetSequenceValue(row.Id)),
                    Year.BookStore[row.Id]
                )),
        ];
    }

    private static void DrawBooks()
    {
        var entries = Stores.BookStore.ToList();
        Utility.Random.RealRandomList(entries);
        // A book marked Heap gets SaleNumber copies, anything else a single one. With fewer than
        // five entries, all are taken.
        foreach (var entry in entries.Take(BooksAYear))
            Year.BookStore[entry.ItemId] = Rows.GetItem(entry) is Book { Heap: true } book ? book.SaleNumber : 1;
    }
}
