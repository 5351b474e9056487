using BrelmotGame.Events.Forests;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;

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

    /// <summary>For each forest and each life that reached it, the trees that held in at least one of its years.</summary>
    private readonly Dictionary<string, Dictionary<Person, HashSet<Tree>>> m_EverHeld = [];

    public void Count(Person player)
    {
        foreach (var name in YearlyDraw.ForestsWithin(player).Distinct())
        {
            if (DataBase.GetForest(name) is not { } forest)
                continue;
            m_Years[name] = m_Years.GetValueOrDefault(name) + 1;
            var lives = m_EverHeld.TryGetValue(name, out var known) ? known : m_EverHeld[name] = [];
            var ever = lives.TryGetValue(player, out var seen) ? seen : lives[player] = [];
            foreach (var tree in forest.Trees)
            {
                var holds = tree.InitDataResult().Holds();
                m_Held[(name, tree)] = m_Held.GetValueOrDefault((name, tree)) + (holds ? 1 : 0);
                if (holds)
                    ever.Add(tree);
            }
        }
    }

    /// <summary>
    /// One line a forest: the share of its trees that held in a year it was within reach, and the share that held at
    /// least once in a life that reached it; under a forest whose yearly share falls short, the trees that held least.
    /// </summary>
    public IEnumerable<string> Lines()
    {
        foreach (var (name, years) in m_Years)
        {
            var trees = m_Held
                .Where(pair => pair.Key.Forest == name)
                .Select(pair => (pair.Key.Tree, Share: (double)pair.Value / years))
                .ToList();
            var share = trees.Average(tree => tree.Share);
            var lives = m_EverHeld[name].Values;
            var everShare = lives.Average(held => (double)held.Count / trees.Count);
            yield return $"{name, -28} {100 * share, 5:0.0} % a year, {100 * everShare, 5:0.0} % a life, of {trees.Count} trees over {years} years in {lives.Count} lives";
            if (share >= Enough)
                continue;
            foreach (var (tree, held) in trees.OrderBy(tree => tree.Share).Take(WorstShown))
                yield return $"    {100 * held, 5:0.0} % {tree.Guid}";
        }
    }
}
