/*
 * Adds two steps to the game's year, both in the WhileAlive phase; each is named after the Life
 * method it calls, so renaming the method renames the step.
 */
namespace BrelmotGame.Venues;

/// <summary>The pleasure houses' year, and the temple's tablets counting down.</summary>
public sealed class VenuesYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new WorldStep(
                nameof(Life.AdvancePleasureHouses),
                YearPhase.WhileAlive,
                20,
                life => life.AdvancePleasureHouses()
            ),
            new WorldStep(nameof(Life.CountDownTablets), YearPhase.WhileAlive, 70, life => life.CountDownTablets()),
        ];
}
