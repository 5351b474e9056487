/*
 * Keeps the phrases that describe a cricket's qualities and picks one at random for a measured
 * value. Inspection uses it when a quality is first revealed.
 */
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Crickets.Market;

/// <summary>What a buyer can find out about a cricket.</summary>
public enum CricketQuality
{
    /// <summary>
    /// Must stay first: Inspection skips the first member when it lists the hidden qualities, and
    /// reveals Sound by itself.
    /// </summary>
    Sound,
    Attack,
    Arms,
    FightingSpirit,
    Physique,
    Age,
}

/// <summary>Phrases for each quality, by band. Values up to 65 are Lower and from 132 High; lifespans up to 7 and from 12.</summary>
public sealed class CricketSaleDatabase : Database
{
    public Dictionary<LevelType, List<string>> Sound { get; set; } = [];
    public Dictionary<LevelType, List<string>> Attack { get; set; } = [];
    public Dictionary<LevelType, List<string>> Arms { get; set; } = [];
    public Dictionary<LevelType, List<string>> FightingSpirit { get; set; } = [];
    public Dictionary<LevelType, List<string>> Physique { get; set; } = [];
    public Dictionary<LevelType, List<string>> Age { get; set; } = [];

    /// <summary>
    /// Anything not named here falls to Age, so a new quality needs its own case.
    /// </summary>
    public Dictionary<LevelType, List<string>> BandsOf(CricketQuality quality) =>
        quality switch
        {
            CricketQuality.Sound => Sound,
            CricketQuality.Attack => Attack,
            CricketQuality.Arms => Arms,
            CricketQuality.FightingSpirit => FightingSpirit,
            CricketQuality.Physique => Physique,
            _ => Age,
        };

    public string GetRandomPhrase(CricketQuality quality, int value)
    {
        // Age has its own scale: 10 is Middle for a lifespan but Lower for other qualities.
        var (middleFrom, highFrom) = quality == CricketQuality.Age ? (8, 12) : (66, 132);
        // The band must exist in the data, as a missing key throws.
        return BandsOf(quality)[
            value >= highFrom ? LevelType.High
            : value >= middleFrom ? LevelType.Middle
            : LevelType.Lower
        ]
            .GetRandom();
    }
}
