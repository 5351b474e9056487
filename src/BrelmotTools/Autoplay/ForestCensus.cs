using BrelmotGame.Foundation;
using BrelmotGame.Events.Timeline;

namespace BrelmotTools.Autoplay;

/// <summary>
/// Counts, in each year of the lives played, how many trees of each forest within the player's reach would pass
/// their root conditions now, whether or not the tree was seen before. A forest whose trees seldom hold starves lives.
/// </summary>
public sealed class ForestCensus
{
    private readonly SortedDictionary<string, (long Held, long Tried, int Years)> m_Forests = new(StringComparer.Ordinal);

    public void Count(Person player)
    {
        foreach (var name in YearlyDraw.ForestsWithin(player).Distinct())
        {
            if (DataBase.GetForest(name) is not { } forest)
                continue;
            var held = forest.Trees.Count(tree => tree.InitDataResult().Holds());
            var (before, tried, years) = m_Forests.GetValueOrDefault(name);
            m_Forests[name] = (before + held, tried + forest.Trees.Count, years + 1);
        }
    }

    /// <summary>One line a forest: the share of its trees that held, and in how many player-years it was within reach.</summary>
    public IEnumerable<string> Lines() =>
        m_Forests.Select(pair =>
            $"{pair.Key, -28} {100.0 * pair.Value.Held / pair.Value.Tried, 5:0.0} % of trees held over {pair.Value.Years} years"
        );
}
