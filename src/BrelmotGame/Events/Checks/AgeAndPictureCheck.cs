using System.Text.RegularExpressions;
using BrelmotGame.Marriage;
using BrelmotGame.Venues;

namespace BrelmotGame.Events.Checks;

/// <summary>
/// A tree's age test agrees with the years in which its forests are drawn, and its pictures with who can be in it:
/// a test that no year of the forests meets leaves the tree unread, and a scene of children stands only in a tree that
/// a child can meet or that has a child in it. A stranger's portrait is drawn at the age the tree gives them, so a
/// child's face stands only by words of a child, the pleasure house shows no scene with a child in it, and hair the
/// words call white or still dark is drawn so; the player's own face on the main screen turns white at fifty. Words in
/// which the player is a child under the grown-ups reach no grown player: the test is made node by node, at the ages
/// that the node's own conditions and those above it leave, and the years a follow-up waits.
/// </summary>
public sealed partial class AgeAndPictureCheck : IContentCheck
{
    /// <summary>Scenes in which all the people drawn are children.</summary>
    private static readonly HashSet<string> s_ChildrensScenes = ["School", "Kite"];

    /// <summary>Scenes that have a child among the grown people drawn, which the pleasure house never shows.</summary>
    private static readonly HashSet<string> s_ScenesWithAChild = ["School", "Kite", "Street", "Lanterns", "NewYear"];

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

    /// <summary>Words by which a text tells of white hair, and of hair that has not turned yet.</summary>
    private static readonly string[] s_WhiteHairWords = ["白发", "白头", "白了头", "须发皆白", "白胡子", "鬓发如霜"];
    private static readonly string[] s_DarkHairWords = ["还没白", "未白", "乌发", "青丝"];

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
        if (
            tree.Nodes.Any(node =>
                node.Style == DialogStyle.Whorehouse || node.ActivitiesType == ActivitiesType.Whorehouse
            )
        )
            foreach (var scene in tree.Nodes.SelectMany(Scenes).Where(s_ScenesWithAChild.Contains).Distinct())
                yield return $"a tree of the pleasure house shows the {scene} scene, which has a child in it";
        var texts = string.Concat(Texts(tree));
        foreach (var fault in PortraitFaults(tree, texts))
            yield return fault;
        if (Person.StageAt((int)Math.Min(most, OldestAge)) == AgeStage.Elderly && s_DarkHairWords.Any(texts.Contains))
            yield return "its words say the hair has not turned white, but it can be met after the player's portrait has";
        foreach (var (node, _, oldest) in NodeAges(tree))
            if (
                oldest >= Person.AdultAge
                && new[] { node.Content, node.HistoryDescription }.Any(text =>
                    text is not null && TellsOfGrownUpsOverMe(text.Source)
                )
            )
                yield return $"“{node.Title.Source}” tells of the grown-ups over the player, as a child's words do, "
                    + "but a grown player can meet it";
        if (least < Person.AdultAge || tree.Data.Values.Any(MayBeChild) || Texts(tree).Any(TellsOfChildren))
            yield break;
        foreach (var node in tree.Nodes)
        foreach (var scene in Scenes(node).Where(s_ChildrensScenes.Contains).Distinct())
            yield return $"“{node.Title.Source}” shows the {scene} scene, of children, in a tree that only a grown "
                + "player meets and that has no child in it";
    }

    /// <summary>Each stranger whose portrait the tree shows is drawn at the ages it gives them.</summary>
    private static IEnumerable<string> PortraitFaults(Tree tree, string texts)
    {
        var shown = tree
            .Nodes.SelectMany(node => node.ExtendDialogMethods)
            .Where(method => method.Name == nameof(ExtendDialog.AddAvatar))
            .SelectMany(method => method.Para.OfType<DataVar>())
            .Select(face => face.Variable)
            .Distinct();
        foreach (var name in shown)
        {
            if (
                !tree.Data.TryGetValue(name, out var variable)
                || !variable.Name.StartsWith(nameof(Variable.MyRandomStranger), StringComparison.Ordinal)
                || variable.Para.OfType<Vector2Int>().ToList() is not [var ages, ..]
            )
                continue;
            var (youngest, oldest) = (Person.StageAt(ages.x), Person.StageAt(ages.y));
            if (oldest <= AgeStage.Childhood && !TellsOfChildren(texts))
                yield return $"shows {name} with a child's face, but its words name no child";
            if (oldest < AgeStage.Elderly && s_WhiteHairWords.Any(texts.Contains))
                yield return $"tells of white hair, but {name}'s portrait is too young to have any";
            if (youngest == AgeStage.Elderly && s_DarkHairWords.Any(texts.Contains))
                yield return $"says the hair has not turned white, but {name}'s portrait is white-haired";
        }
    }

    /// <summary>The player's ages at which the tree can be drawn: its forests' years, narrowed by its root's tests.</summary>
    public static (long Least, long Most) Ages(Tree tree)
    {
        var windows = tree.Forests.Select(name => ForestKind.Of(name)?.Ages).ToList();
        var ages = windows.TrueForAll(window => window is not null)
            ? ((long)windows.Min(window => window!.Value.x), (long)windows.Max(window => window!.Value.y))
            : (0L, OldestAge);
        return Narrowed(ages, tree.Root.ConditionMethods);
    }

    /// <summary>
    /// Each node with the player's ages at which it can show: the tree's, moved on by the years a follow-up waits, and
    /// narrowed by the node's own tests and those of the nodes above it.
    /// </summary>
    public static IEnumerable<(EventNode Node, long Least, long Most)> NodeAges(Tree tree)
    {
        return Walk(tree.Root, Ages(tree));

        static IEnumerable<(EventNode, long, long)> Walk(EventNode node, (long Least, long Most) ages)
        {
            // A follow-up after [x, y] comes more than x and fewer than y years on; one that waits for its
            // conditions may come at any later age.
            if (node.How == How.After)
                ages = (ages.Least + node.Window.x + 1, ages.Most + node.Window.y - 1);
            else if (node.How == How.Until)
                ages = (ages.Least + 1, OldestAge);
            ages = Narrowed(ages, node.ConditionMethods);
            yield return (node, ages.Least, ages.Most);
            foreach (var child in node.Children)
            foreach (var shown in Walk(child, ages))
                yield return shown;
        }
    }

    private static (long Least, long Most) Narrowed((long Least, long Most) ages, IEnumerable<ConditionMethod> tests)
    {
        var (least, most) = ages;
        foreach (var condition in tests)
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

    /// <summary>A sentence that puts the player under the grown-ups now, and not as a memory of childhood.</summary>
    private static bool TellsOfGrownUpsOverMe(string text) =>
        Memories.PresentSentences(text).Any(sentence => UnderGrownUps().IsMatch(sentence));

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

    /// <summary>
    /// Words by which the player tells of the grown-ups set over them, as a child does: keeping out of their sight,
    /// being carried, led, punished or forbidden by them, or spending New Year money. The 大人 of an official's title
    /// is told by the word before it, and a teacher may punish a grown pupil too.
    /// </summary>
    [GeneratedRegex(
        "趁大人|家里的大人|学大人|大人的脚步|当家的大人|跟着大人|当着大人说|大人信了"
            + "|(?<![县府州官台抚督道老位部史监院司卿相尹的])大人把"
            + "|(?:爹|娘|父亲|母亲)(?:把我(?:抱|扛|背|驮|举)|牵着我)"
            + "|(?:爹|娘|族长|长辈)罚我|罚我(?:们)?(?:跪|在祠堂里跪)|我陪着跪"
            + "|我的压岁钱|(?:爹|娘)不许我|挨了(?:爹|娘)的(?:打|骂)|替我挨的骂"
    )]
    private static partial Regex UnderGrownUps();
}
