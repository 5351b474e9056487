namespace BrelmotGame.Events.Forests;

/// <summary>
/// The copper that a step of a tree takes from the player, counted from its results as written. The loader guards by
/// it and the checks read it, so both count alike.
/// </summary>
public static class Costs
{
    /// <summary>What the node's own results take from the player, less what they give (a gain is negative).</summary>
    public static long Own(EventNode node) =>
        node
            .Results.Where(result => result.NamesOwn(nameof(Person.Money)))
            .Sum(result => -(long)(result.Para[1] is Vector2Int range ? range.x : (int)result.Para[1]));

    /// <summary>
    /// The least that the node and the cheapest way on from it take, to the end of the walk: without it the player
    /// would stand in the node's words with every way on dropped for want of money. A gain further on pays for nothing
    /// here, since results are applied in order.
    /// </summary>
    public static long Need(EventNode node) => Own(node) + Math.Max(0, Cheapest(node, Need));

    /// <summary>The ways on that the node offers now: each title among the children that do not wait, with its outcomes.</summary>
    public static IEnumerable<IGrouping<LocalText, EventNode>> Options(EventNode node) =>
        node.Children.Where(child => !child.Waits).GroupBy(child => child.Title);

    /// <summary>Whether the node's dialog puts a choice before the player: two ways on or more.</summary>
    public static bool IsChoice(EventNode node) => node.Content is not null && Options(node).Skip(1).Any();

    /// <summary>The least that the node's own conditions on money ask the player to hold; none is 0.</summary>
    public static long Asked(IEnumerable<ConditionMethod> conditions) =>
        conditions
            .Where(condition => condition.NamesOwn(nameof(Person.Money)))
            .Select(condition =>
                condition.Para[^1]
                    is Condition.Expression
                    {
                        Symbol: Condition.Symbol.MoreThan or Condition.Symbol.Equal or Condition.Symbol.Inside,
                    } floor
                    ? floor.Value
                    : 0
            )
            .DefaultIfEmpty(0)
            .Max();

    private static long Cheapest(EventNode node, Func<EventNode, long> measure) =>
        Options(node).Select(outcomes => outcomes.Min(measure)).DefaultIfEmpty(0).Min();
}
