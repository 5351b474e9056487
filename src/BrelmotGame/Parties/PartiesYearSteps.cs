/*
 * Empties Life.Party each year, because DrawInvitations adds to that list without clearing it.
 */
namespace BrelmotGame.Parties;

/// <summary>Last year's invitations lapse.</summary>
public sealed class PartiesYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [new WorldStep(nameof(Life.Party), YearPhase.WhileAlive, 60, life => life.Party.Clear())];
}
