/*
 * Reports a node whose fields contradict each other, through the callback that TreeReader.ReadNode
 * passes once the node's children are attached and before TreeGuards rewrites it.
 */
namespace BrelmotGame.Events.Forests;

/// <summary>Shapes of a node that would load, but could never be walked as their writer meant.</summary>
internal static class NodeRules
{
    public static void Check(EventNode node, Action<string> fault)
    {
        if (node.Title.Source.Contains('{') || node.Title.English?.Contains('{') == true)
            fault("a title holds no placeholder");
        // Both bounds are excluded, so they must differ by at least 2: [0, 2] leaves year 1, while
        // [1, 2] leaves none.
        if (node.How == How.After && (node.Window.x < 0 || node.Window.y - node.Window.x < 2))
            fault("no year lies strictly between the bounds of After; next year is [0, 2]");
        if (
            node
                .Children.GroupBy(child => child.Title)
                .Any(outcomes => outcomes.DistinctBy(child => child.Waits).Count() > 1)
        )
            fault("a follow-up that waits shares its title with an option");
        if (node.IsUnlogged && (node.Content is null || node.HistoryDescription is not null || node.Children.Count > 0))
            fault("Unlogged marks an ending told only in a dialog: one with Content, no History and no children");
        // The rules below concern a node without a dialog. Story fills Content too, so a node with
        // Story also ends here.
        if (node.Content is not null)
            return;

        if (node.ExtendDialogMethods.Count > 0)
            fault("a picture needs a dialog: give the node Content or Story");
        // Untitled children pass, since they take over the title of their parent or of an earlier
        // sibling.
        if (node.Children.DistinctBy(child => child.Title).Count() > 1)
            fault("without Content there is no choice: the children must share one title");
        if (node.Children.Any(child => child.How == How.After))
            fault("After needs a parent with Content or Story");
    }
}
