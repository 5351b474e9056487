namespace BrelmotGame.Events.Checks;

/// <summary>
/// A player who cannot pay always has a way on, and an option asks for what it costs where it is offered. The loader
/// drops an option that the purse cannot meet; were every option of a choice dropped, the player would be left with a
/// bare button, and were the cost written below the option, its words would tell of money that was never taken.
/// So too for any other condition: a dialog whose every option a condition can close, skill or purse, leaves the one
/// who meets none of them a bare button and no outcome.
/// </summary>
public sealed class PaymentCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var tree in content.Forests.Values.SelectMany(forest => forest.Trees).Distinct())
        foreach (var (node, fault) in Faults(tree, condition => content.Notes.Places.ContainsKey(condition)))
            content.Fault(content.Notes.Places.ContainsKey(node) ? node : tree, fault);
    }

    /// <param name="isWritten">Tells a condition of the content from one that the loader added.</param>
    public static IEnumerable<(EventNode Node, string Fault)> Faults(Tree tree, Func<ConditionMethod, bool> isWritten)
    {
        foreach (var node in tree.Nodes)
        {
            if (Costs.IsChoice(node) && Costs.Options(node).All(outcomes => outcomes.All(Takes)))
                yield return (
                    node,
                    "every option here costs money: give a player who cannot pay a way on, one that costs nothing "
                        + "or words that say why not"
                );
            else if (
                IsDecision(node) && CanCloseEvery([.. Costs.Options(node).SelectMany(outcomes => outcomes)], isWritten)
            )
                yield return (
                    node,
                    "a condition can close every option here: give a player who meets none of them a way on that "
                        + "asks for nothing"
                );
            if (node.Content is null)
                continue;
            foreach (var option in node.Children.Where(child => !child.Waits))
            {
                var cost = Costs.Need(option);
                var tests = option
                    .ConditionMethods.Where(condition =>
                        isWritten(condition) && condition.NamesOwn(nameof(Person.Money))
                    )
                    .ToList();
                var asked = Costs.Asked(tests);
                if (cost <= 0 || (tests.Count == 0 ? cost <= Costs.Own(option) : asked >= cost))
                    continue;
                yield return (
                    option,
                    tests.Count > 0
                        ? $"“{option.Title.Source}” asks for {asked} copper but takes {cost}"
                        : $"“{option.Title.Source}” leads into a cost of {cost} copper that it does not ask for: "
                            + "take the money in the option itself"
                );
            }
        }
    }

    private static bool Takes(EventNode outcome) => Costs.Need(outcome) > 0;

    /// <summary>
    /// Whether the dialog asks the player to choose: it offers a way on under a title of its own. Untitled children
    /// that share the node's title go on from a story that is whole without them.
    /// </summary>
    private static bool IsDecision(EventNode node) =>
        node.Content is not null && Costs.Options(node).Any(option => option.Key.Source != node.Title.Source);

    /// <summary>
    /// Whether some player meets none of the outcomes offered. Each case of the flags and tags that they test is tried
    /// (one outcome for <c>tag lent</c> and one for <c>not tag lent</c> leave none out); in each, an outcome that asks
    /// nothing more is open, and so are outcomes that test one number alone and between them cover every value of it
    /// (<c>Eq &gt;= 50</c> beside <c>Eq &lt; 50</c>). An outcome that costs money is closed to the poor.
    /// </summary>
    private static bool CanCloseEvery(List<EventNode> outcomes, Func<ConditionMethod, bool> isWritten)
    {
        var gates = outcomes
            .Where(outcome => !Takes(outcome))
            .Select(outcome => outcome.ConditionMethods.Where(isWritten).ToList())
            .ToList();
        var flags = gates.SelectMany(gate => gate.Select(Truth)).OfType<(string Flag, bool)>();
        var tested = flags.Select(truth => truth.Flag).Distinct().ToList();
        if (tested.Count > MostFlags)
            return true;
        for (var holding = 0; holding < 1 << tested.Count; holding++)
        {
            var mask = holding;
            bool Holds(ConditionMethod test) =>
                Truth(test) is not var (flag, value) || ((mask >> tested.IndexOf(flag)) & 1) == 1 == value;
            var left = gates
                .Where(gate => gate.All(Holds))
                .Select(gate => gate.Where(test => Truth(test) is null).ToList())
                .ToList();
            if (left.Any(rest => rest.Count == 0))
                continue;
            var lone = left.Where(rest => rest.Count == 1).Select(rest => rest[0]);
            if (!lone.GroupBy(Tested).Any(tests => Covers([.. tests.Select(test => test.Para[^1])])))
                return true;
        }
        return false;
    }

    /// <summary>The flag or tag that a test reads and the truth it asks of it; null for a test of anything else.</summary>
    private static (string Flag, bool Value)? Truth(ConditionMethod test) =>
        (test.Name, test.Para) switch
        {
            ("HaveTag", [var tag]) => ($"tag {tag}", true),
            ("IsHaveTag", [var tag, bool value]) => ($"tag {tag}", value),
            ("Gender", [var who, Gender sex]) => ($"Gender {who}", sex == Gender.Female),
            (var name, [.., bool value]) when name.EndsWith(AskedTruth, StringComparison.Ordinal) => (
                string.Join(" ", [name[..^AskedTruth.Length], .. test.Para.SkipLast(1)]),
                value
            ),
            (var name, [.., bool value]) => (Tested(test), value),
            ("PersonSelfOfBool" or "PersonBoolProperty", _) => (string.Join(" ", [test.Name, .. test.Para]), true),
            _ => null,
        };

    // A flag's test that names the truth it asks for is the plain test of it with this after its name.
    private const string AskedTruth = "IsTrue";

    // Beyond this many flags and tags in one choice, every case is not tried, and the choice is named.
    private const int MostFlags = 10;

    /// <summary>What a test reads: its method and every argument but the bound or truth it asks for.</summary>
    private static string Tested(ConditionMethod test) => string.Join(" ", [test.Name, .. test.Para.SkipLast(1)]);

    /// <summary>Whether the bounds that one test asks for between them hold every number.</summary>
    private static bool Covers(List<object> tests)
    {
        var spans = tests
            .OfType<Condition.Expression>()
            .Select(test =>
                test.Symbol switch
                {
                    Condition.Symbol.MoreThan => (From: test.Value, To: long.MaxValue),
                    Condition.Symbol.LessThan => (From: long.MinValue, To: test.Value),
                    Condition.Symbol.Equal => (From: test.Value, To: test.Value),
                    Condition.Symbol.Inside => (From: test.Value, To: test.Upper),
                    _ => (From: long.MaxValue, To: long.MinValue),
                }
            )
            .OrderBy(span => span.From);
        var reached = long.MinValue;
        foreach (var (from, to) in spans)
        {
            if (from > reached)
                return false;
            if (to == long.MaxValue)
                return true;
            reached = Math.Max(reached, to + 1);
        }
        return false;
    }
}
