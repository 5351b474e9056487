namespace BrelmotGame.Death;

/// <summary>Death comes by chance to close kin, and with age to everyone.</summary>
public sealed class DeathYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new PersonStep(nameof(Person.RiskSuddenDeath), 50, person => person.RiskSuddenDeath()),
            new PersonStep(nameof(Person.RiskOldAge), 60, person => person.RiskOldAge()),
        ];
}
