using BrelmotGame.Venues;

namespace BrelmotGame.Events.Forests;

/// <summary>One step of a tree: a dialog or a line of the log, with its results and what may follow.</summary>
public sealed record EventNode
{
    /// <summary>The dialog shows the part before any "_". Children with one title are outcomes of one option.</summary>
    public required LocalText Title { get; init; }

    /// <summary>The dialog's text; a node without one shows no dialog.</summary>
    public LocalText? Content { get; init; }
    public LocalText? HistoryDescription { get; init; }

    /// <summary>An ending told only as a dialog on purpose, which leaves no line in the log.</summary>
    public bool IsUnlogged { get; init; }
    public How How { get; init; }

    /// <summary>An <see cref="How.After"/> node comes when the years since its parent lie strictly between these.</summary>
    public Vector2Int Window { get; init; }
    public DialogStyle Style { get; init; }
    public ActivitiesType ActivitiesType { get; init; }
    public IReadOnlyList<ConditionMethod> ConditionMethods { get; init; } = [];
    public IReadOnlyList<Result> Results { get; init; } = [];
    public IReadOnlyList<ExtendDialogMethod> ExtendDialogMethods { get; init; } = [];
    public IReadOnlyList<EventNode> Children { get; init; } = [];

    /// <summary>Whether the node waits for a later year rather than being an option.</summary>
    public bool Waits => How is How.Until or How.After;

    public string DialogTitle => Title.ToString().Split('_')[0];

    public IEnumerable<EventNode> SelfAndDescendants =>
        Children.SelectMany(child => child.SelfAndDescendants).Prepend(this);

    public IEnumerable<ScriptCall> Calls => [.. ConditionMethods, .. Results, .. ExtendDialogMethods];

    /// <summary>Every variable that the node's calls and texts name.</summary>
    public IEnumerable<DataVar> Variables =>
        Calls
            .SelectMany(call => call.Variables)
            .Concat(new[] { Content, HistoryDescription }.SelectMany(text => Placeholders.In(text?.Source ?? "")));
}
