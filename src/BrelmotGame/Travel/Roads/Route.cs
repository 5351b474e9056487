using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Relations;

namespace BrelmotGame.Travel.Roads;

/// <summary>The road between two provincial capitals, and what it takes out of a traveller.</summary>
public readonly record struct Route(double Kilometres)
{
    private const int KilometresInAYear = 3000;
    private const int NearKilometres = 1000;
    private const int LeastCost = 10;
    private const int LongestWalk = 20;
    private const int WalkingFactor = 6;
    private const int BestCarriageBonus = 10;

    /// <summary>The distance in points of vitality, before any limit or carriage.</summary>
    public int Length => (int)(Kilometres / KilometresInAYear * YearData.FullVitality);

    /// <summary>The cost as the map shows it, which ignores the carriage.</summary>
    public int ListedCost => CostOf(Length);

    /// <summary>Empty for a middling distance; otherwise it ends in a space.</summary>
    public string DistanceDes =>
        Kilometres switch
        {
            < NearKilometres => T("<color=green>距离较近</color> "),
            >= KilometresInAYear => T("<color=red>距离甚远</color> "),
            _ => "",
        };

    public static Route To(Province province) => new(PostRoad.KilometresFromPlayer(province.RegionId, province.Id));

    public static int CostOf(int effort) => Math.Clamp(effort, LeastCost, YearData.FullVitality);

    public bool IsTooFarFor(CarData car) => car.Scrapped && Length > LongestWalk;

    /// <summary>The owner of a wreck walks.</summary>
    public int EffortWith(CarData car) =>
        car.Scrapped ? Length * WalkingFactor : Length - Math.Min(car.Speed / 10, BestCarriageBonus);

    public bool IsWithinReach(CarData car, int vitality) => !IsTooFarFor(car) && CostOf(EffortWith(car)) <= vitality;

    /// <summary>Whether the map marks it as one to walk.</summary>
    public bool LooksWalkable(int vitality) => ListedCost * WalkingFactor < vitality;
}
