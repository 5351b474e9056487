using BrelmotGame.Events.Checks;

namespace BrelmotGame.Items;

/// <summary>How content names an item: by its id or its Chinese name. No event or row hands out the travel permit.</summary>
public static class ItemRows
{
    public static readonly RowFinder Item = RowFinder.Of<ItemPara>(at =>
        at.Find((ItemDatabase db) => db.GetAll(), row => (row.Id, row.Name), ItemPara.Of)
    );

    public static readonly ArgumentCheck NoTravelPermit = ArgumentCheck.Of<ItemPara>(
        (item, _) => item.ItemId == ItemIds.TravelPermit ? "only the yamen hands out the travel permit" : null
    );
}
