namespace BrelmotGame.Property.TradingHouses;

/// <summary>The market of one kind of investment goods kept in a money chest.</summary>
[Saved]
public sealed class InvestmentMarket : Market
{
    private const int Limit = 25;

    public InvestmentMarket() { }

    public InvestmentMarket(int id) => Id = id;

    /// <summary>The item id of the goods.</summary>
    public int Id { get; set; }

    /// <summary>Gives the goods a market in this life, unless they have one.</summary>
    public static void Open(int id)
    {
        var markets = Life.Instance.Markets;
        if (!markets.OfType<InvestmentMarket>().Any(market => market.Id == id))
            markets.Add(new InvestmentMarket(id));
    }

    public override void NextYear()
    {
        if (Utility.Random.GetRandom(100) > 50)
            MarketPrice = Math.Clamp(MarketPrice + Utility.Random.GetRandomInclusive(-10, 10), -Limit, Limit);
    }
}
