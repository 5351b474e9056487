namespace BrelmotGame.Careers;

/// <summary>A year of work and pay, the chance of being taken back to prison, and the governed city's year.</summary>
public sealed class CareersYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new PersonStep(nameof(Person.RiskRecapture), 100, person => person.RiskRecapture()),
            new PersonStep(nameof(Person.WorkYear), 110, person => person.WorkYear(), ExceptCourtesans: true),
            new WorldStep(nameof(Life.GoverningNextYear), YearPhase.WhileAlive, 10, life => life.GoverningNextYear()),
        ];
}
