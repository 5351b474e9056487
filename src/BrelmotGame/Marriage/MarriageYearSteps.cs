/*
 * Supplies a single person step, named after ConsiderRemarriage, that calls that method on the
 * person it is given.
 */
namespace BrelmotGame.Marriage;

/// <summary>The widowed may marry again.</summary>
public sealed class MarriageYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [new PersonStep(nameof(Person.ConsiderRemarriage), 90, person => person.ConsiderRemarriage())];
}
