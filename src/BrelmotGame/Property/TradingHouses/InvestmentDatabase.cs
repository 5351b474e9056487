/*
 * Holds the trading house templates, numbers them on loading and finds one by that number, or null
 * if none matches.
 */
namespace BrelmotGame.Property.TradingHouses;

public sealed class InvestmentDatabase : Database
{
    public List<Investment> Investments { get; set; } = [];

    public override void OnLoaded() => Number(Investments, (row, id) => row.InstanceID = id);

    public Investment? FindInvestment(int instanceId) => Investments.Find(row => row.InstanceID == instanceId);
}
