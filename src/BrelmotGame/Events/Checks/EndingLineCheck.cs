namespace BrelmotGame.Events.Checks;

/// <summary>
/// Every ending leaves its line in the life's log, since the dialog is gone once it is answered; an ending told only
/// in a dialog says so with <c>Unlogged: true</c>.
/// </summary>
public sealed class EndingLineCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var tree in content.Forests.Values.SelectMany(forest => forest.Trees).Distinct())
        foreach (var node in Faults(tree))
            content.Fault(
                content.Notes.Places.ContainsKey(node) ? node : tree,
                $"the ending “{node.Title.Source}” shows a dialog and leaves no line in the log: "
                    + "tell it as a Story, give it a History, or mark it Unlogged: true"
            );
    }

    public static IEnumerable<EventNode> Faults(Tree tree) =>
        tree.Nodes.Where(node =>
            node is { Children.Count: 0, Content: not null, HistoryDescription: null, IsUnlogged: false }
        );
}
