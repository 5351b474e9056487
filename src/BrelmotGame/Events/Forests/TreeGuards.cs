using System.Collections.Immutable;

namespace BrelmotGame.Events.Forests;

/// <summary>
/// Adds the conditions that nearly every tree needs, so that no writer can forget them. The trees are kept for good, so
/// their lists are plain arrays of their exact length.
/// </summary>
internal sealed class TreeGuards(TreeVariables variables)
{
    private readonly HashSet<string> m_People = [.. variables.People];

    public EventNode Guard(EventNode root, Gender? gender, bool isRomantic)
    {
        var guarded = GuardYear(root, ImmutableDictionary<string, ConditionMethod>.Empty);
        List<ConditionMethod> guards = [];
        if (gender is { } only)
            guards.Add(new(nameof(Condition.Gender), new DataVar(TreeVariables.Me, nameof(Person.Gender)), only));
        if (isRomantic)
            guards.AddRange(
                m_People.Prepend(TreeVariables.Me).Select(name => AtLeast(name, nameof(Person.Age), Person.AdultAge))
            );
        return guarded with { ConditionMethods = guards.Concat(guarded.ConditionMethods).ToArray() };
    }

    /// <summary>
    /// Guards a node that opens a year's scene (the root or a waiting follow-up) for everyone who appears in that scene:
    /// each must be at hand, or still be as an earlier year's condition said.
    /// </summary>
    private EventNode GuardYear(EventNode opening, ImmutableDictionary<string, ConditionMethod> earlier)
    {
        List<string> unsettled = [];
        var scene = Walk(opening, ImmutableDictionary<string, ConditionMethod>.Empty);
        var guards = unsettled
            .Distinct()
            .Select(name =>
                earlier.GetValueOrDefault(name)
                ?? new(nameof(Condition.PersonBoolProperty), new DataVar(name, Members.IsHere))
            );
        return scene with { ConditionMethods = scene.ConditionMethods.Concat(guards).ToArray() };

        EventNode Walk(EventNode node, ImmutableDictionary<string, ConditionMethod> settled)
        {
            foreach (var condition in node.ConditionMethods)
                if (WhoseWhereabouts(condition) is { } name)
                    settled = settled.SetItem(name, condition);
            unsettled.AddRange(
                node.Variables.Select(variable => variable.Variable)
                    .Where(name => m_People.Contains(name) && !settled.ContainsKey(name))
            );
            return GuardCost(node) with
            {
                Children = node
                    .Children.Select(child =>
                        child.Waits ? GuardYear(child, earlier.SetItems(settled)) : Walk(child, settled)
                    )
                    .ToArray(),
            };
        }
    }

    private static string? WhoseWhereabouts(ConditionMethod condition) =>
        condition switch
        {
            { Name: nameof(Condition.PersonIsDeath), Para: [DataVar { MemberName: "" } who, _] } => who.Variable,
            { Para: [DataVar { MemberName: Members.IsHere or Members.IsAway or nameof(Person.IsDeath) } who, ..] } =>
                who.Variable,
            _ => null,
        };

    /// <summary>
    /// The purse has no floor, so a node that takes money needs the most it may take; and so does one whose every way
    /// on takes money, lest its words tell of a payment that is then dropped for want of it.
    /// </summary>
    private static EventNode GuardCost(EventNode node)
    {
        var cost = Costs.Need(node);
        if (cost <= 0 || node.ConditionMethods.Any(condition => condition.NamesOwn(nameof(Person.Money))))
            return node;
        return node with
        {
            How = node.How == How.None ? How.If : node.How,
            ConditionMethods = node
                .ConditionMethods.Append(AtLeast(TreeVariables.Me, nameof(Person.Money), cost))
                .ToArray(),
        };
    }

    private static ConditionMethod AtLeast(string variable, string member, long bound) =>
        new(
            nameof(Condition.PersonIntProperty),
            new DataVar(variable, member),
            new Condition.Expression(Condition.Symbol.MoreThan, bound)
        );
}
