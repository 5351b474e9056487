namespace BrelmotGame.Items;

/// <summary>How content names an item: by its id or its Chinese name.</summary>
public static class ItemRows
{
    public static readonly RowFinder Item = RowFinder.Of<ItemPara>(at =>
        at.Find((ItemDatabase db) => db.GetAll(), row => (row.Id, row.Name), ItemPara.Of)
    );
}
