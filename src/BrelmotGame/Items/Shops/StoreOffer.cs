using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Shops;

/// <summary>One row of a shop: an item at this year's price.</summary>
/// <param name="Stock">Units left this year; none where the shop never runs out.</param>
/// <param name="Grade">For a herb, the grade on offer.</param>
public sealed record StoreOffer(Item Row, long Price, int? Stock = null, DrugSituation? Grade = null)
{
    public bool IsSoldOut => Stock < 1;

    /// <summary>The item that a buyer gets. It is worth a quarter of what it cost.</summary>
    public ItemData CreateItem()
    {
        if (Row is Medicinal herb && Grade is not null)
            return new MedicinalData(herb, Grade.Cost.x / 4, Grade.Id);

        var item = Row.CreateItemData() ?? throw new InvalidOperationException($"Item {Row.Id} is of no kind.");
        item.Price = Price / 4;
        return item;
    }
}
