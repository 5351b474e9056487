using BrelmotGame.Death;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Matchmaking;

namespace BrelmotTools.Autoplay;

/// <summary>
/// What a player who wants a line of heirs looks for, as shown on the screen: a spouse, a house with room, a child
/// or else a foundling, and matches for the grown children, whose own children carry the line when the heir is old.
/// </summary>
public static class FamilyGoals
{
    private const int ChildrenEnough = 4;
    private const int LastAgeForAChild = 45;
    private const int AgeToAdopt = 35;

    // Always: go on as an heir, try for a child and keep it, and take a match for a child.
    private static readonly string[] s_Always =
    [
        "继承",
        "生孩子",
        "留下",
        "找人说媒",
        "赞同并安排",
        "差媒提亲",
        "差媒议亲",
        "就他吧",
    ];

    private static readonly string[] s_ForAWife = ["活动", "媒人", "娶妻说媒"];
    private static readonly string[] s_ForAHusband = ["关系", "父母", "为我择婿"];

    // A couple with no room in a house of their own can have no child.
    private static readonly string[] s_ForRoom = ["资产", "屋宅", "牙人", "典买", "以钱柜购买", "建议购房", "建议"];

    private static readonly string[] s_ForFamily = ["关系", "家室"];

    // After a death, the way to the next life: as an heir where there is one.
    private static readonly string[] s_WhenDead = ["新的一生", "继承或新人生"];
    private const string Afresh = "开始新人生";
    private const string Match = "安排婚事";

    // One still childless in middle age takes in a foundling.
    private static readonly string[] s_ForAFoundling = ["活动", "善堂", "领养"];

    // Lists of matches and of foundlings, where any row but these is one worth asking for.
    private static readonly string[] s_Lists =
    [
        nameof(MarryWifePanel),
        nameof(MarryConcubinePanel),
        nameof(AdoptPanel),
    ];
    private static readonly string[] s_NoMatch = ["拒绝说媒", "放弃", "准备私奔"];

    public static IEnumerable<string> Now() => Plain().Select(text => T(text)).Concat(Names());

    /// <param name="place">The name of the panel on top.</param>
    public static bool IsWanted(Widget widget, string place, IReadOnlySet<string> wanted) =>
        ScreenReader.NamesOf(widget).Any(wanted.Contains)
        || (
            widget is EntryRow
            && s_Lists.Contains(place)
            && !ScreenReader.NamesOf(widget).Intersect(s_NoMatch.Select(text => T(text))).Any()
        );

    private static Person? Player =>
        Life.Instance is { HasPlayer: true, Self: { IsDeath: false, IsAdult: true } player } ? player : null;

    private static IEnumerable<string> Plain()
    {
        IEnumerable<string> wanted = s_Always;
        if (Life.Instance is { HasPlayer: true, Self: { IsDeath: true } dead })
        {
            wanted = wanted.Concat(s_WhenDead);
            return Heirs.Successors(dead).Count > 0 ? wanted : wanted.Append(Afresh);
        }
        if (Player is not { } player)
            return wanted;
        if (player is { Lover: null, HasFiancée: false })
            wanted = wanted.Concat(player.Gender == Gender.Male ? s_ForAWife : s_ForAHusband);
        else if (WantsAChild(player))
            wanted = wanted.Concat(Life.Instance.PopulationNumberSum < 1 ? s_ForRoom : s_ForFamily);
        if (player.Age >= AgeToAdopt && !player.Children.Exists(child => !child.IsDeath))
            wanted = wanted.Concat(Life.Instance.PopulationNumberSum < 1 ? s_ForRoom : s_ForAFoundling);
        if (UnmatchedChild(player) is not null)
            wanted = wanted.Concat(s_ForFamily).Append(Match);
        return wanted.Distinct();
    }

    /// <summary>The rows of the persons to see: the spouse for a child, a grown child for a match, the best heir.</summary>
    private static IEnumerable<string> Names()
    {
        if (Life.Instance is { HasPlayer: true, Self: { IsDeath: true } dead } && BestHeir(dead) is { } heir)
            yield return $"{heir.GetAppellationDescribe()} {Markup.Escape(heir.Name)}";
        if (Player is not { } player)
            yield break;
        if (WantsAChild(player) && Life.Instance.PopulationNumberSum >= 1)
            yield return Markup.Escape(player.Lover!.Name);
        if (UnmatchedChild(player) is { } child)
            yield return Markup.Escape(child.Name);
    }

    /// <summary>
    /// One who has children carries the line furthest; else one married young enough for a child, and else the one
    /// nearest the age of marrying, since the old are past children and the small may not live to have them.
    /// </summary>
    private static Person? BestHeir(Person dead) =>
        Heirs
            .Successors(dead)
            .OrderByDescending(heir => heir.Children.Any(child => !child.IsDeath))
            .ThenByDescending(heir => heir is { Lover.IsDeath: false, Age: <= LastAgeForAChild })
            .ThenBy(heir => Math.Abs(heir.Age - Person.AdultAge))
            .FirstOrDefault();

    private static bool WantsAChild(Person player) =>
        player.Lover is { IsDeath: false, IsPregnant: false }
        && !player.IsPregnant
        && player.Children.Count < ChildrenEnough
        && player.Age <= LastAgeForAChild;

    private static Person? UnmatchedChild(Person player) =>
        player.Children.Find(child => child is { IsDeath: false, IsAdult: true, Lover: null, HasFiancée: false });
}
