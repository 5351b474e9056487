using BrelmotGame.Events.Forests;
using BrelmotGame.Foundation;
using BrelmotGame.Events.Timeline;

namespace BrelmotTools.Autoplay;

/// <summary>
/// Counts, in each year of the lives played, how many trees of each forest within the player's reach would pass
/// their root conditions now, whether or not the tree was seen before. A forest whose trees seldom hold starves lives.
/// </summary>
public sealed class ForestCensus
{
    /// <summary>The share of a forest's trees that should hold for an ordinary player who reaches it.</summary>
    private const double Enough = 0.75;

    private const int WorstShown = 8;

    private readonly SortedDictionary<string, int> m_Years = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Forest, Tree Tree), int> m_Held = [];

    public void Count(Person player)
    {
        foreach (var name in YearlyDraw.ForestsWithin(player).Distinct())
        {
            if (DataBase.GetForest(name) is not { } forest)
                continue;
            m_Years[name] = m_Years.GetValueOrDefault(name) + 1;
            foreach (var tree in forest.Trees)
                m_Held[(name, tree)] = m_Held.GetValueOrDefault((name, tree)) + (tree.InitDataResult().Holds() ? 1 : 0);
        }
    }

    /// <summary>
    /// One line a forest: the share of its trees that held, and in how many player-years it was within reach;
    /// under a forest that falls short, the trees that held least.
    /// </summary>
    public IEnumerable<string> Lines()
    {
        foreach (var (name, years) in m_Years)
        {
            var trees = m_Held.Where(pair => pair.Key.Forest == name).Select(pair => (pair.Key.Tree, Share: (double)pair.Value / years)).ToList();
            var share = trees.Average(tree => tree.Share);
            yield return $"{name, -28} {100 * share, 5:0.0} % of {trees.Count} trees held over {years} years";
            if (share >= Enough)
                continue;
            foreach (var (tree, held) in trees.OrderBy(tree => tree.Share).Take(WorstShown))
                yield return $"    {100 * held, 5:0.0} % {tree.Guid}";
        }
    }
}
