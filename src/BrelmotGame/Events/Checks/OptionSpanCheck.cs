/*
 * Compares the hours named in an option's English label with those in its outcomes' English texts,
 * and faults the option when each side gives one value and the two differ.
 */
namespace BrelmotGame.Events.Checks;

/// <summary>An option whose label names a span of hours has outcomes that tell the same span, where they tell one.</summary>
public sealed class OptionSpanCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var tree in content.Forests.Values.SelectMany(forest => forest.Trees).Distinct())
        foreach (var (node, fault) in Faults(tree))
            content.Fault(content.Notes.Places.ContainsKey(node) ? node : tree, fault);
    }

    /// <summary>
    /// Children that share a title are outcomes of one option, so their spans are pooled. A label
    /// of 2 h whose outcomes tell only 3 h is faulted; outcomes telling 2 h and 3 h give two values
    /// and are skipped.
    /// </summary>
    public static IEnumerable<(EventNode Node, string Fault)> Faults(Tree tree) =>
        from parent in tree.Nodes
        from option in parent.Children.Where(child => !child.Waits).GroupBy(child => child.Title)
        let named = Hours(option.Key.English)
        where named.Count == 1
        let told = option
            .SelectMany(outcome => new[] { outcome.Content, outcome.HistoryDescription })
            .SelectMany(text => Hours(text?.English))
            .Distinct()
            .ToList()
        where told.Count == 1 && told[0] != named[0]
        select (
            option.First(),
            $"the option “{option.Key.Source}” names a span of {named[0]} h where its outcomes tell {told[0]} h"
        );

    private static List<double> Hours(string? english) =>
        [.. HourCounts.English(english ?? "").Select(span => span.Hours).Distinct()];
}
