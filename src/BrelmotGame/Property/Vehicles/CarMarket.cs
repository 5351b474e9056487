/*
 * Moves the market price of one maker's vehicle template at each NextYear and keeps it between -20
 * and 15.
 */
namespace BrelmotGame.Property.Vehicles;

[Saved]
public sealed class CarMarket : Market
{
    private const int Floor = -20;
    private const int Ceiling = 15;

    public CarMarket() { }

    public CarMarket(int id, int companyId) => (Id, CompanyId) = (id, companyId);

    /// <summary>The maker.</summary>
    public int CompanyId { get; set; }

    /// <summary>The vehicle template.</summary>
    public int Id { get; set; }

    public override void NextYear()
    {
        // A roll of 10 changes nothing, 40 adds 3 to 5 and 70 takes off 3 to 5. A price of 13
        // raised by 5 stops at 15.
        var change = Utility.Random.GetRandom(100) switch
        {
            < 16 => 0,
            < 58 => Utility.Random.GetRandomInclusive(3, 5),
            _ => Utility.Random.GetRandomInclusive(-5, -3),
        };
        MarketPrice = Math.Clamp(MarketPrice + change, Floor, Ceiling);
    }
}
