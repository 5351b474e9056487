namespace BrelmotGame.Property.Houses;

[Saved]
public sealed class HousingMarket : Market
{
    private const int Limit = 10;

    public HousingMarket() { }

    public HousingMarket(int id, int companyId) => (Id, CompanyId) = (id, companyId);

    /// <summary>The developer.</summary>
    public int CompanyId { get; set; }

    /// <summary>The house template.</summary>
    public int Id { get; set; }

    /// <summary>Gives the template a market in this life, unless it has one.</summary>
    public static void Open(int id, int companyId)
    {
        var markets = Life.Instance.Markets;
        if (!markets.OfType<HousingMarket>().Any(market => market.Id == id && market.CompanyId == companyId))
            markets.Add(new HousingMarket(id, companyId));
    }

    public override void NextYear()
    {
        var change = Utility.Random.GetRandom(100) switch
        {
            < 26 => 0,
            < 63 => Utility.Random.GetRandomInclusive(1, 3),
            _ => Utility.Random.GetRandomInclusive(-3, -1),
        };
        MarketPrice = Math.Clamp(MarketPrice + change, -Limit, Limit);
    }
}
