namespace BrelmotGame.Property.Trade;

/// <summary>
/// A specialty shop's prices for one visit: each good's is drawn as its row is shown and kept for the visit, though a
/// row shown again after a purchase draws once more and keeps the first.
/// </summary>
public sealed class ShopQuotes
{
    private readonly Dictionary<int, long> m_Prices = [];

    public void NewVisit() => m_Prices.Clear();

    public long Quote(ProvinceGoods goods)
    {
        var drawn = goods.BuyPrice.Random();
        m_Prices.TryAdd(goods.Id, drawn);
        return m_Prices[goods.Id];
    }

    public long this[ProvinceGoods goods] => m_Prices[goods.Id];
}
