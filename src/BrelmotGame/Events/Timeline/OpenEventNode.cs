namespace BrelmotGame.Events.Timeline;

/// <summary>
/// An event node whose options were on screen: its tree by Guid, its node and the outcome behind each option by
/// position, in the order in which the options were shown, so that it is asked again with the same draw.
/// </summary>
[Saved]
public sealed class OpenEventNode : OpenDecision
{
    private OpenEventNode() { }

    public OpenEventNode(EventShowing showing, IEnumerable<EventShowing> options)
    {
        Tree = showing.Tree.Guid;
        Path = [.. showing.Path];
        Title = showing.Node.Title.Source;
        Variables = showing.Variables;
        foreach (var option in options)
        {
            Options.Add([.. option.Path]);
            OptionTitles.Add(option.Node.Title.Source);
        }
    }

    public string Tree { get; private set; } = "";

    /// <summary>The index among its parent's children at each level down from the root.</summary>
    public List<int> Path { get; private set; } = [];

    /// <summary>The node's Chinese title when it was shown, so that a tree whose children were moved since is not misread.</summary>
    public string Title { get; private set; } = "";

    /// <summary>The walk's variables, shared with the follow-ups that it left waiting.</summary>
    public Dictionary<string, object?> Variables { get; private set; } = [];

    /// <summary>The path of the outcome behind each option, in the order shown.</summary>
    public List<List<int>> Options { get; private set; } = [];

    /// <summary>The Chinese title of each of those outcomes.</summary>
    public List<string> OptionTitles { get; private set; } = [];

    protected override bool AskAgain()
    {
        var showing = EventShowing.Find(Tree, Path, Title, Variables);
        var options = Options
            .Zip(OptionTitles, (path, title) => EventShowing.Find(Tree, path, title, Variables))
            .ToList();
        if (showing is null || options.Count != Options.Count || options.Contains(null))
        {
            Log.Warning(
                $"A dialog left open is gone from the content and is dropped: {Tree} at {string.Join('/', Path)}"
            );
            return false;
        }
        return EventTimeline.AskAgain(this, showing, options!);
    }
}
