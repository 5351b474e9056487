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

    public override void NextYear()
    {
        if (Utility.Random.GetRandom(100) > 50)
            MarketPrice = Math.Clamp(MarketPrice + Utility.Random.GetRandomInclusive(-10, 10), -Limit, Limit);
    }
}
