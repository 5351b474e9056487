/*
 * Keeps the saved market state of one house template, found by developer and template id together.
 * Each year moves MarketPrice by at most 3 steps.
 */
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

    public override void NextYear()
    {
        var change = Utility.Random.GetRandom(100) switch
        {
            < 26 => 0,
            < 63 => Utility.Random.GetRandomInclusive(1, 3),
            _ => Utility.Random.GetRandomInclusive(-3, -1),
        };
        // The clamp keeps the running total within -10 to 10: a rise of 3 from 9 ends at 10, not
        // 12.
        MarketPrice = Math.Clamp(MarketPrice + change, -Limit, Limit);
    }
}
