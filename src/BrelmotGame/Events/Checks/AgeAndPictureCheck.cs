namespace BrelmotGame.Events.Checks;

/// <summary>
/// A tree's age test agrees with the years in which its forests are drawn, and its pictures with who can be in it:
/// a test that no year of the forests meets leaves the tree unread, and a scene of children stands only in a tree that
/// a child can meet or that has a child in it.
/// </summary>
public sealed class AgeAndPictureCheck : IContentCheck
{
    /// <summary>Scenes in which all the people drawn are children.</summary>
    private static readonly HashSet<string> s_ChildrensScenes = ["School", "Kite"];

    /// <summary>Variables that may be a child: the player's children and grandchildren, and younger brothers and sisters.</summary>
    private static readonly HashSet<string> s_MayBeChildren =
    [
        nameof(Variable.MyRandomChild),
        nameof(Variable.MyNumberChild),
        nameof(Variable.MyRandomGrandson),
        nameof(Variable.MyRandomGranddaughter),
        nameof(Variable.MyRandomBrother),
        nameof(Variable.MyRandomSister),
    ];

    /// <summary>Words by which a text brings children in without a variable: the street's children, a pupil.</summary>
    private static readonly string[] s_ChildrensWords = ["孩", "童", "娃", "丫头", "小儿", "学生"];

    private const int ChildsAge = 14;
    private const int OldestAge = 150;

    public void Check(ContentAudit content)
    {
        foreach (var tree in content.Forests.Values.SelectMany(forest => forest.Trees).Distinct())
        foreach (var fault in Faults(tree))
            content.Fault(tree, fault);
    }

    public static IEnumerable<string> Faults(Tree tree)
    {
        var (least, most) = Ages(tree);
        if (least > most)
            yield return "no year of its forests meets its age test";
        if (least < Person.AdultAge || tree.Data.Values.Any(MayBeChild) || Texts(tree).Any(TellsOfChildren))
            yield break;
        foreach (var node in tree.Nodes)
        foreach (var scene in Scenes(node).Where(s_ChildrensScenes.Contains).Distinct())
            yield return $"“{node.Title.Source}” shows the {scene} scene, of children, in a tree that only a grown "
                + "player meets and that has no child in it";
    }

    /// <summary>The player's ages at which the tree can be drawn: its forests' years, narrowed by its root's tests.</summary>
    public static (long Least, long Most) Ages(Tree tree)
    {
        var windows = tree.Forests.Select(name => ForestKind.Of(name)?.Ages).ToList();
        var (least, most) = windows.TrueForAll(window => window is not null)
            ? ((long)windows.Min(window => window!.Value.x), (long)windows.Max(window => window!.Value.y))
            : (0L, OldestAge);
        foreach (var condition in tree.Root.ConditionMethods)
        {
            if (!condition.NamesOwn(nameof(Person.Age)) || condition.Para is not [.., Condition.Expression test])
                continue;
            if (test.Symbol is Condition.Symbol.MoreThan or Condition.Symbol.Equal or Condition.Symbol.Inside)
                least = Math.Max(least, test.Value);
            if (test.Symbol is Condition.Symbol.LessThan or Condition.Symbol.Equal)
                most = Math.Min(most, test.Value);
            if (test.Symbol is Condition.Symbol.Inside)
                most = Math.Min(most, test.Upper);
        }
        return (least, most);
    }

    private static bool MayBeChild(VariableMethod variable) =>
        s_MayBeChildren.Contains(variable.Name)
        || (
            variable.Name.StartsWith(nameof(Variable.MyRandomStranger), StringComparison.Ordinal)
            && variable.Para.OfType<Vector2Int>().Any(ages => ages.x < ChildsAge)
        );

    private static IEnumerable<string> Texts(Tree tree) =>
        tree
            .Nodes.SelectMany(node => new[] { node.Content, node.HistoryDescription })
            .OfType<LocalText>()
            .Select(text => text.Source);

    private static bool TellsOfChildren(string text) => s_ChildrensWords.Any(text.Contains);

    private static IEnumerable<string> Scenes(EventNode node) =>
        node
            .ExtendDialogMethods.Where(method => method.Name == nameof(ExtendDialog.AddImage))
            .SelectMany(method => method.Para.OfType<Sprite>())
            .Select(picture => picture.Name);
}
