namespace BrelmotGame.Items;

public class Book : Item
{
    /// <summary>What reading the book does to the player.</summary>
    public List<Result> Results { get; set; } = [];

    /// <summary>Copies that the book shop stocks in a year, when the book stacks.</summary>
    public int SaleNumber { get; set; }

    public override ItemData CreateItemData() => new BookData(this, DrawRoundedPrice());
}

[Saved]
public class BookData(Book row, long price) : ItemData(row, price, ItemType.Book)
{
    public void UseBookResult()
    {
        if (Row is Book book)
            Life.Instance.Self.MyInfluence.Apply(book.Results);
    }
}
