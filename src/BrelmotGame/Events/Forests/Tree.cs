namespace BrelmotGame.Events.Forests;

/// <summary>One happening with all its choices and outcomes. It holds every language and no state, so all lives share it.</summary>
public sealed class Tree : IReadsContent<Tree>
{
    /// <summary>Saved in lives, to keep a tree from coming twice.</summary>
    public required string Guid { get; init; }
    public required EventNode Root { get; init; }

    /// <summary>How each variable is worked out, by its name.</summary>
    public required IReadOnlyDictionary<string, VariableMethod> Data { get; init; }

    /// <summary>The names of the forests that list it.</summary>
    public required IReadOnlyList<string> Forests { get; init; }

    /// <summary>Such a tree holds only when the player and every person in it are adults.</summary>
    public bool IsRomantic { get; init; }

    public IEnumerable<EventNode> Nodes => Root.SelfAndDescendants;

    public string TreeName => Root.Title.ToString();

    public static Tree Read(ContentNode node, ContentReader reader) => new TreeReader(node, reader).Read();

    /// <summary>Begins a showing at the root, with variables of its own.</summary>
    public EventShowing InitDataResult() => new(this);
}
