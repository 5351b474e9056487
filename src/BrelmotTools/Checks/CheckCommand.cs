/*
 * Audits a content folder, prints what it holds and then what is wrong with it. The audit runs
 * first, the counts are read from its results, and its faults are joined with those of the art
 * into one list, which alone decides the exit code.
 */
using System.Collections;
using BrelmotEngine.Pictures;
using BrelmotGame.Foundation.Databases;
using BrelmotGame.Foundation.Loading;

namespace BrelmotTools.Checks;

/// <summary><c>./tool check</c>: loads all content, counts it, and names each fault with its file and line.</summary>
public static class CheckCommand
{
    /// <returns>The exit code.</returns>
    public static int Run(string contentFolder, TextWriter output)
    {
        var content = new ContentAudit(contentFolder);
        content.RunChecks();

        foreach (var (name, count) in content.Databases.SelectMany(CountLists))
            output.WriteLine($"{name} {count}");
        foreach (var (name, forest) in content.Forests)
            output.WriteLine($"{name} {forest.Trees.Count}");
        // A tree listed in several forests counts once here, though in each forest's own line:
        // forests of 3 and 2 trees sharing one give a total of 4.
        var trees = content.Forests.Values.SelectMany(forest => forest.Trees).DistinctBy(tree => tree.Guid).ToList();
        output.WriteLine($"trees {trees.Count} nodes {trees.Sum(tree => tree.Nodes.Count())}");

        List<string> faults = [.. content.Faults.Select(fault => fault.ToString()), .. Art.Faults()];
        faults.ForEach(output.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes only properties that have a setter and hold a non-null collection, so computed views
    /// and single values are left out.
    /// </summary>
    private static IEnumerable<(string Name, int Count)> CountLists(Database database) =>
        from property in database.GetType().GetProperties()
        where property.CanWrite
        let list = property.GetValue(database) as ICollection
        where list is not null
        select ($"{database.GetType().Name}.{property.Name}", list.Count);
}
