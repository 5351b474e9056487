using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Crickets.Battle;

/// <summary>What an opponent stakes on a cricket fight, going by the best of the team.</summary>
public static class CricketStake
{
    public static Bet Of(IEnumerable<CricketData> crickets)
    {
        long merit = crickets.Max(cricket => cricket.Merit);
        return StakeDraw.Of(Utility.Random.GetRandomInclusive(merit * merit, 50 * merit * merit));
    }
}
