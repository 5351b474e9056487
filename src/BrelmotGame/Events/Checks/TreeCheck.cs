/*
 * Gathers the trees of the forests, reports each breach of a rule through the audit, then counts
 * in each forest the trees that hold for anyone. Faults works from a tree alone and yields its
 * breaches lazily, so one tree can give several messages and the rules can be run without an
 * audit. IsAdultTest serves both halves: it proves a tree adult, and it excuses that same test
 * when a romantic tree is counted as unconditional.
 */
using System.Text.RegularExpressions;

namespace BrelmotGame.Events.Checks;

/// <summary>The authoring rules of docs/events.md that concern a whole tree or forest.</summary>
public sealed partial class TreeCheck : IContentCheck
{
    /// <summary>The result that opens the matchmaker, which marriage declares: only men visit, and only grown ones.</summary>
    public const string MatchmakerWord = "GoToMatcherMaker";

    /// <summary>The result that gives an item, which items declare: it goes to the player alone.</summary>
    private const string ItemWord = "GiveItem";

    public void Check(ContentAudit content)
    {
        // A tree may stand in several forests; without Distinct it would be reported once for each
        // and clash with its own Guid.
        var trees = content.Forests.Values.SelectMany(forest => forest.Trees).Distinct().ToList();
        content.RequireUnique(trees, tree => tree.Guid, "Guid");
        foreach (var tree in trees)
        foreach (var fault in Faults(tree))
            content.Fault(tree, fault);

        foreach (var forest in content.Forests.Values)
        {
            // Half the trees, rounded down, caps the demand: with Unconditional at 3, a forest of
            // five trees needs two and a forest of one needs none.
            var needed = Math.Min(forest.Kind.Unconditional, forest.Trees.Count / 2);
            content.Require(
                forest.Trees.Count(HoldsForAnyone) >= needed,
                forest.Trees[0],
                $"{forest.Name} needs {needed} trees without conditions"
            );
        }
    }

    public static IEnumerable<string> Faults(Tree tree)
    {
        var kinds = tree.Forests.Select(name => ForestKind.Of(name)!).ToList();
        var results = tree.Nodes.SelectMany(node => node.Results).ToList();
        // One forest without an age window, or with a lower start, defeats the first test, since a
        // null bound compares as false; the tree must then carry its own age test at the root.
        // Tests on deeper nodes do not count.
        var isForAdults =
            kinds.TrueForAll(kind => kind.Ages?.x >= Person.AdultAge) || tree.Root.ConditionMethods.Any(IsAdultTest);
        var isForMen = tree.Root.ConditionMethods.Any(condition =>
            condition.NamesOwn(nameof(Person.Gender)) && condition.Para is [_, Gender.Male]
        );

        if (tree.IsRomantic && kinds.Exists(kind => kind.IsChaste))
            yield return "a romantic tree may not stand in a forest that children meet or appear in";
        // Only the lower bound matters: a range from 16 to 30 is a fault though most of it is
        // adult.
        if (
            tree.IsRomantic
            && tree.Data.Values.Any(variable =>
                variable.Para.OfType<Vector2Int>().Any(ages => ages.x < Person.AdultAge)
            )
        )
            yield return "everyone in a romantic tree must be 18 or more";
        // The list pattern wants exactly this one forest, so a tree that also stands in a second
        // one fails.
        if (tree.Data.ContainsKey(TreeVariables.Courtesan) && tree.Forests is not ["SleepInWhorehouse"])
            yield return "Courtesan is known only in SleepInWhorehouse";
        if (kinds.Exists(kind => kind.HoldsDossiers) && !IsDossierTitle(tree.Root.Title))
            yield return "a dossier's title is name_difficulty_years (1 to 5, 1 to 4), with the same numbers in both languages";
        // Both halves are needed: a tree for men of any age fails, and so does one for adults of
        // either gender.
        if (
            !(isForAdults && isForMen)
            && results.Exists(result =>
                result.Name is nameof(Influence.GiveGovernmentPost) or nameof(Influence.GiveGovernmentPostOfCity)
            )
        )
            yield return "posts go to grown men: say For: Male and Age >= 18";
        if (!isForMen && results.Exists(result => result.Name == MatchmakerWord))
            yield return "only men visit the matchmaker: say For: Male";
        // The exemption needs every forest to be of Prison or Official style; one forest of
        // another style ends it.
        if (
            !isForAdults
            && !kinds.TrueForAll(kind => kind.Style is DialogStyle.Prison or DialogStyle.Official)
            && results.Exists(result => result.Name == nameof(Influence.InfluencePersonEnterPrison))
        )
            yield return "only adults go to prison: say Age >= 18";
        if (
            results.Exists(result =>
                result is { Name: ItemWord, Para: [DataVar { Variable: not TreeVariables.Me }, ..] }
            )
        )
            yield return "items go to Me";
        if (
            results.Exists(result =>
                result is { Name: nameof(Influence.BecomeFriends), Para: [_, not Appellation.Friend, _] }
            )
        )
            yield return "BecomeFriends takes Friend";
        // Quoted speech is cut out before the search, so 他说“你好” passes and 你走了 does not. Only the
        // source text is read, not the English.
        if (
            tree.Nodes.Any(node =>
                node.HistoryDescription is { } line && Quotation().Replace(line.Source, "").Contains('你')
            )
        )
            yield return "a history line is in the first person: 你 belongs only inside quoted speech";
    }

    private static bool IsAdultTest(ConditionMethod condition) =>
        condition.NamesOwn(nameof(Person.Age))
        && condition.Para
            is [
                _,
                Condition.Expression
                {
                    // These two are refused whatever their value, because they let the young
                    // through: Age below 30 admits a child.
                    Symbol: not (Condition.Symbol.LessThan or Condition.Symbol.Outside),
                    Value: >= Person.AdultAge
                },
            ];

    /// <summary>The tests that the loader adds for strangers and for adult forests always hold where those are drawn.</summary>
    private static bool HoldsForAnyone(Tree tree) =>
        tree.Root.ConditionMethods.All(condition =>
            (tree.IsRomantic && IsAdultTest(condition))
            || (
                condition.Para is [DataVar who, ..]
                && tree.Data[who.Variable].Name.StartsWith(nameof(Variable.MyRandomStranger), StringComparison.Ordinal)
            )
        );

    /// <summary>
    /// The English title must end in the same numbers. Without an English title the source is
    /// compared with itself and passes; an English title that breaks the pattern gives an empty
    /// group and fails.
    /// </summary>
    private static bool IsDossierTitle(LocalText title) =>
        DossierTitle().Match(title.Source) is { Success: true } match
        && DossierTitle().Match(title.English ?? title.Source).Groups[1].Value == match.Groups[1].Value;

    /// <summary>
    /// The group keeps both numbers with their underscores: name_3_2 gives _3_2. The name itself
    /// may hold no underscore.
    /// </summary>
    [GeneratedRegex("^[^_]+(_[1-5]_[1-4])$")]
    private static partial Regex DossierTitle();

    /// <summary>
    /// A quotation ends at the first closing mark of its kind; one left unclosed is not removed, so
    /// a 你 within it is still found.
    /// </summary>
    [GeneratedRegex("“[^”]*”|「[^」]*」")]
    private static partial Regex Quotation();
}
