namespace BrelmotGame.Crickets;

/// <summary>A new cricket season, and the year of the competition's ladder.</summary>
public sealed class CricketsYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new WorldStep(nameof(Life.CricketSession), YearPhase.AfterPlayer, 40, life => life.CricketSession++),
            new WorldStep(
                nameof(Life.CricketCompetitionInfo),
                YearPhase.WhileAlive,
                50,
                life => life.CricketCompetitionInfo.NextYear()
            ),
        ];
}
