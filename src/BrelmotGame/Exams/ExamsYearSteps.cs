/*
 * Gives the yearly run a single step, which calls StudyYear on persons except courtesans.
 */
namespace BrelmotGame.Exams;

/// <summary>A year at school.</summary>
public sealed class ExamsYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [new PersonStep(nameof(Person.StudyYear), 150, person => person.StudyYear(), ExceptCourtesans: true)];
}
