namespace BrelmotGame.Healing;

/// <summary>An illness grows worse or passes.</summary>
public sealed class HealingYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [new PersonStep(nameof(Person.ProgressSicks), 70, person => person.ProgressSicks())];
}
