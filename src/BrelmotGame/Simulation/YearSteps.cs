namespace BrelmotGame.Simulation;

/// <summary>Every declared step of the year, in the order in which they run.</summary>
public static class YearSteps
{
    private static readonly Lazy<Declared> s_Declared = new(Collect);

    public static IReadOnlyList<PersonStep> OfPerson => s_Declared.Value.Person;

    public static IReadOnlyList<WorldStep> OfWorld(YearPhase phase) => s_Declared.Value.World[(int)phase];

    private static Declared Collect()
    {
        var steps = typeof(IYearSteps)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IYearSteps)) && type is { IsAbstract: false, IsInterface: false })
            .SelectMany(type => ((IYearSteps)Activator.CreateInstance(type)!).Steps)
            .ToList();
        var person = Ordered(steps.OfType<PersonStep>());
        var world = Enum.GetValues<YearPhase>()
            .Select(phase => Ordered(steps.OfType<WorldStep>().Where(step => step.Phase == phase)))
            .ToArray();
        return new Declared(person, world);
    }

    /// <exception cref="InvalidOperationException">Two steps claim the same place.</exception>
    private static T[] Ordered<T>(IEnumerable<T> steps)
        where T : YearStep
    {
        var ordered = steps.OrderBy(step => step.Order).ToArray();
        for (var i = 1; i < ordered.Length; i++)
        {
            if (ordered[i].Order == ordered[i - 1].Order)
                throw new InvalidOperationException(
                    $"The year's steps {ordered[i - 1].Name} and {ordered[i].Name} both stand at {ordered[i].Order}."
                );
        }
        return ordered;
    }

    private sealed record Declared(PersonStep[] Person, WorldStep[][] World);
}
