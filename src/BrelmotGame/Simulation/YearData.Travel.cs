using BrelmotGame.Travel.Stations;

namespace BrelmotGame.Simulation;

public sealed partial class YearData
{
    /// <summary>The post station's listing, as last rolled. A loaded life finds the market closed for the year.</summary>
    [NotSaved]
    public List<CarriageOffer> CarriageOffers { get; set; } = [];
}
