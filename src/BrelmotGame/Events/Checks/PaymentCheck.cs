namespace BrelmotGame.Events.Checks;

/// <summary>
/// A player who cannot pay always has a way on, and an option asks for what it costs where it is offered. The loader
/// drops an option that the purse cannot meet; were every option of a choice dropped, the player would be left with a
/// bare button, and were the cost written below the option, its words would tell of money that was never taken.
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
}
