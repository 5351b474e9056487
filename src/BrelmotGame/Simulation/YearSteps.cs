using BrelmotGame.Base;

namespace BrelmotGame.Simulation;

/// <summary>Every declared step of the year, in the order in which they run.</summary>
public static class YearSteps
{
    private static readonly Lazy<Ordering> s_Ordering = new(Collect);

    public static IReadOnlyList<PersonStep> OfPerson => s_Ordering.Value.Person;

    public static IReadOnlyList<WorldStep> OfWorld(YearPhase phase) => s_Ordering.Value.World[(int)phase];

    /// <summary>A sentence for each place that two steps of one list share, naming them, as <c>./tool check</c> reports it.</summary>
    public static IEnumerable<string> Clashes()
    {
        var steps = Find();
        return Lists(steps)
            .SelectMany(list => Declared.Clashes(list.Select(step => (step.Name, (IPlaced)step))))
            .Select(clash => $"the year's steps {clash}");
    }

    /// <exception cref="InvalidOperationException">Two steps of one list claim the same place; it names both.</exception>
    private static Ordering Collect()
    {
        var steps = Find();
        var person = Ordered(steps.OfType<PersonStep>());
        var world = Enum.GetValues<YearPhase>()
            .Select(phase => Ordered(steps.OfType<WorldStep>().Where(step => step.Phase == phase)))
            .ToArray();
        return new Ordering(person, world);
    }

    private static List<YearStep> Find() =>
        [
            .. typeof(IYearSteps)
                .Assembly.GetTypes()
                .Where(type =>
                    type.IsAssignableTo(typeof(IYearSteps)) && type is { IsAbstract: false, IsInterface: false }
                )
                .SelectMany(type => ((IYearSteps)Activator.CreateInstance(type)!).Steps),
        ];

    /// <summary>The lists within which each step has a place of its own: every person's, and the world's of each phase.</summary>
    private static IEnumerable<IEnumerable<YearStep>> Lists(List<YearStep> steps) =>
        [
            steps.OfType<PersonStep>(),
            .. Enum.GetValues<YearPhase>()
                .Select(phase => steps.OfType<WorldStep>().Where(step => step.Phase == phase)),
        ];

    private static T[] Ordered<T>(IEnumerable<T> steps)
        where T : YearStep => Declared.Placed(steps.Select(step => (step.Name, step)));

    private sealed record Ordering(PersonStep[] Person, WorldStep[][] World);
}
