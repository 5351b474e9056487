namespace BrelmotGame.Events.Forests;

/// <summary>
/// A node of a tree together with the variables of one walk through it. Options and waiting follow-ups keep their
/// showing, so they still speak of the same persons however often the tree is drawn meanwhile.
/// </summary>
public sealed class EventShowing
{
    internal const string MissingVariable = "未找到DataNode反射值";

    private readonly Dictionary<string, object?> m_DataResult;

    internal EventShowing(Tree tree)
        : this(tree, tree.Root, [], []) { }

    private EventShowing(Tree tree, EventNode node, int[] path, Dictionary<string, object?> dataResult) =>
        (Tree, Node, Path, m_DataResult) = (tree, node, path, dataResult);

    public Tree Tree { get; }
    public EventNode Node { get; }

    /// <summary>Where the node stands: its index among its parent's children at each level down from the root.</summary>
    public IReadOnlyList<int> Path { get; }

    /// <summary>The variables worked out so far, shared by every node of this walk.</summary>
    internal Dictionary<string, object?> Variables => m_DataResult;

    /// <summary>The node at that path, with variables worked out before; null when the tree has no such node.</summary>
    private static EventShowing? Resume(Tree tree, IReadOnlyList<int> path, Dictionary<string, object?> variables)
    {
        var node = tree.Root;
        foreach (var index in path)
        {
            if (index < 0 || index >= node.Children.Count)
                return null;
            node = node.Children[index];
        }
        return new(tree, node, [.. path], variables);
    }

    /// <summary>
    /// The node that a life saved by the tree's Guid, its path and its Chinese title, with the walk's variables; null
    /// when the content no longer has it there.
    /// </summary>
    internal static EventShowing? Find(
        string guid,
        IReadOnlyList<int> path,
        string title,
        Dictionary<string, object?> variables
    )
    {
        var tree = DataBase.Forests.Select(forest => forest.Find(guid)).FirstOrDefault(found => found is not null);
        return tree is not null && Resume(tree, path, variables) is { } showing && showing.Node.Title.Source == title
            ? showing
            : null;
    }

    /// <summary>The value of a variable, worked out when it is first needed; null when nobody fits.</summary>
    public object? GetDataResult(string variable)
    {
        if (m_DataResult.TryGetValue(variable, out var known))
            return known;
        if (Tree.Data.TryGetValue(variable, out var method))
            return m_DataResult[variable] = Function<Variable>.Invoke(new Variable(), method, argument => argument);
        Log.Warning($"{Tree.Guid}没找到指定数据节点{variable}");
        return null;
    }

    /// <summary>The named member of a variable that the node counts on; its absence is logged as an error.</summary>
    public object? Read(DataVar variable)
    {
        if (GetDataResult(variable.Variable) is { } owner)
            return Members.Read(owner, variable.MemberName);
        Log.Error($"{MissingVariable} {Tree.Guid} {variable.Variable}");
        return null;
    }

    /// <summary>Whether the node's conditions hold for the player now.</summary>
    public bool Holds()
    {
        var player = Life.Instance.Self;
        var holds = false;
        return (player.IsAdult || !Tree.IsRomantic)
            && Try(() => holds = player.MyCondition.CheckConditions(this))
            && holds;
    }

    /// <summary>One outcome for each title among the children, picked evenly from those that are possible now.</summary>
    public List<EventShowing> FollowUps() =>
        [
            .. Node
                .Children.Select((child, index) => new EventShowing(Tree, child, [.. Path, index], m_DataResult))
                .GroupBy(outcome => outcome.Node.Title)
                .Select(outcomes => outcomes.Where(outcome => outcome.Node.How != How.If || outcome.Holds()).ToList())
                .Where(possible => possible.Count > 0)
                .Select(possible => possible.GetRandom()),
        ];

    /// <summary>A fault in one event is logged and costs that event alone, never the rest of the year.</summary>
    internal bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{error} 标题{Node.Title.Source} 内容{Node.Content?.Source}");
            return false;
        }
    }
}
