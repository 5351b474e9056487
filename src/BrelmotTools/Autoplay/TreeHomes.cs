using BrelmotGame.Events.Forests;
using BrelmotGame.Foundation.Loading;

namespace BrelmotTools.Autoplay;

/// <summary>The forest in whose files each shipped tree is written, a woman's twin counted with its forest.</summary>
public static class TreeHomes
{
    private const string FemalePrefix = "Female";

    private static readonly Lazy<Dictionary<string, string>> s_Homes = new(() =>
        ContentLibrary
            .Shipped.Forests.Values.SelectMany(forest => forest.Trees)
            .DistinctBy(tree => tree.Guid)
            .ToDictionary(tree => tree.Guid, tree => Home(tree.Forests[0]))
    );

    /// <summary>The forest's name; a tree that the shipped content does not hold counts as "other".</summary>
    public static string Of(string guid) => s_Homes.Value.GetValueOrDefault(guid, "other");

    private static string Home(string forest) =>
        ForestKind.Of(forest) is { Gender: Gender.Female } && forest.StartsWith(FemalePrefix, StringComparison.Ordinal)
            ? forest[FemalePrefix.Length..]
            : forest;
}
