namespace BrelmotGame.Items.Shops;

/// <summary>A row of a shop: the goods and their price, or a mark that they are sold out.</summary>
public sealed class StoreRow : EntryRow
{
    /// <param name="onClick">None when the goods are sold out.</param>
    public StoreRow(Sprite icon, string name, string label, long price, Action? onClick)
        : base(icon, name, onClick, label)
    {
        if (onClick is null)
            Trailing.Add(new Stamp(T("已售罄")));
        else
            Add(new Money(price));
    }
}
