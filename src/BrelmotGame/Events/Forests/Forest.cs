namespace BrelmotGame.Events.Forests;

/// <summary>The trees from which one occasion draws.</summary>
public sealed class Forest(string name, IReadOnlyList<Tree> trees)
{
    public string Name { get; } = name;
    public IReadOnlyList<Tree> Trees { get; } = trees;
    public ForestKind Kind { get; } = ForestKind.Of(name) ?? new(DialogStyle.General);

    /// <summary>Sorts trees into all the forests that list them.</summary>
    public static IReadOnlyDictionary<string, Forest> Gather(IEnumerable<Tree> trees) =>
        new SortedDictionary<string, Forest>(
            trees
                .SelectMany(tree => tree.Forests, (tree, name) => (tree, name))
                .GroupBy(entry => entry.name, entry => entry.tree)
                .ToDictionary(group => group.Key, group => new Forest(group.Key, [.. group])),
            StringComparer.Ordinal
        );

    public Tree? Find(string guid) => Trees.FirstOrDefault(tree => tree.Guid == guid);

    /// <summary>
    /// Tries each tree once, in a random order, and gives those whose root holds for the player now: first those whose
    /// Guid is not in <paramref name="seen"/>, then the others.
    /// </summary>
    public IEnumerable<EventShowing> Draw(IReadOnlyCollection<string>? seen = null)
    {
        var trees = Trees.ToList();
        Utility.Random.RealRandomList(trees);
        if (seen is { Count: > 0 })
            trees =
            [
                .. trees.Where(tree => !seen.Contains(tree.Guid)),
                .. trees.Where(tree => seen.Contains(tree.Guid)),
            ];
        return trees.Select(tree => tree.InitDataResult()).Where(showing => showing.Holds());
    }
}
