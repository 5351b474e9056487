namespace BrelmotGame.Events.Checks;

/// <summary>
/// Names two trees that tell one story twice: more than half of the six-character runs of the Chinese of one
/// are found in the other; or, told in other words, they open on one premise (<see cref="RetoldPremises"/>) or end an
/// outcome on one joke (<see cref="RetoldEndings"/>).
/// A tree written for both sexes is one tree in both forests, so it meets no twin here.
/// </summary>
public sealed class RetellingCheck : IContentCheck
{
    private const int RunLength = 6;

    public void Check(ContentAudit content)
    {
        var trees = content.Forests.Values.SelectMany(forest => forest.Trees).Distinct().ToList();
        HashSet<(Tree, Tree)> named = [];
        foreach (
            var (tree, other, shared) in Retellings(trees)
                .Where(pair =>
                    !Carries(pair.Tree, pair.Other)
                    && !Carries(pair.Other, pair.Tree)
                    && !trees.Exists(third => Carries(pair.Tree, third) && Carries(pair.Other, third))
                )
        )
        {
            named.Add((tree, other));
            content.Fault(
                tree,
                $"tells the story of {other.Guid} again ({Where(content, other)}): "
                    + $"{shared} of its six-character runs are the same"
            );
        }
        foreach (
            var (tree, other, phrases) in RetoldPremises
                .Find(trees)
                .Where(pair => !named.Contains((pair.Tree, pair.Other)))
        )
        {
            named.Add((tree, other));
            content.Fault(
                tree,
                $"opens on the premise of {other.Guid} again ({Where(content, other)}): "
                    + $"both begin with {string.Join("、", phrases)}"
            );
        }
        foreach (
            var (tree, other, phrases) in RetoldEndings
                .Find(trees)
                .Where(pair => !named.Contains((pair.Tree, pair.Other)))
        )
            content.Fault(
                tree,
                $"ends on the joke of {other.Guid} again ({Where(content, other)}): "
                    + $"both tell {string.Join("、", phrases)}"
            );
    }

    /// <summary>Each pair once, the later tree with the earlier, and how many runs the two share.</summary>
    public static IEnumerable<(Tree Tree, Tree Other, int Shared)> Retellings(IReadOnlyList<Tree> trees)
    {
        var runs = trees.Select(Runs).ToList();
        Dictionary<string, List<int>> holders = [];
        for (var index = 0; index < trees.Count; index++)
        {
            Dictionary<int, int> shared = [];
            foreach (var run in runs[index])
            {
                if (!holders.TryGetValue(run, out var earlier))
                    holders[run] = earlier = [];
                foreach (var other in earlier)
                    shared[other] = shared.GetValueOrDefault(other) + 1;
                earlier.Add(index);
            }
            foreach (var (other, count) in shared.OrderBy(entry => entry.Key))
                if (2 * count > Math.Min(runs[index].Count, runs[other].Count))
                    yield return (trees[index], trees[other], count);
        }
    }

    /// <summary>
    /// Whether a tree brings the other's story as a follow-up of its own: a thread's later stage, which a player meets
    /// through the stage before or, where that began before the follow-up was written, drawn on its own. Two trees
    /// that both bring one later stage share its words too.
    /// </summary>
    private static bool Carries(Tree tree, Tree other) =>
        tree.Nodes.Any(node =>
            node.How == How.After && node.Title == other.Root.Title && node.Content == other.Root.Content
        );

    /// <summary>Every run of six characters in the Chinese of the tree's titles and texts, spaces left out.</summary>
    public static HashSet<string> Runs(Tree tree)
    {
        HashSet<string> runs = [];
        var texts = tree.Nodes.SelectMany(node => new[] { node.Title, node.Content, node.HistoryDescription });
        foreach (var text in texts.OfType<LocalText>())
        {
            var written = string.Concat(text.Source.Where(letter => !char.IsWhiteSpace(letter)));
            for (var start = 0; start + RunLength <= written.Length; start++)
                runs.Add(written.Substring(start, RunLength));
        }
        return runs;
    }

    private static string Where(ContentAudit content, Tree tree) =>
        content.Notes.Places.GetValueOrDefault(tree) is { } node ? $"{node.File}:{node.Line}" : tree.Guid;
}
