namespace BrelmotGame.Events.Checks;

/// <summary>
/// A follow-up that waits for a later year has several years in which it can come: a year taken by something else,
/// or by a relative who is away, would otherwise lose it for good.
/// </summary>
public sealed class FollowUpWindowCheck : IContentCheck
{
    public const int FewestDueYears = 3;

    public void Check(ContentAudit content)
    {
        var trees = content.Forests.Values.SelectMany(forest => forest.Trees).Distinct();
        foreach (var tree in trees)
        foreach (var node in tree.Nodes.Where(node => node.How == How.After))
        {
            // The window is open: [x, y] lets it come x + 1 to y - 1 years on.
            var years = node.Window.y - node.Window.x - 1;
            content.Require(
                years >= FewestDueYears,
                content.Notes.Places.ContainsKey(node) ? node : tree,
                $"the follow-up “{node.Title.Source}” can come in {Math.Max(0, years)} years only; give it at least {FewestDueYears}"
            );
        }
    }
}
