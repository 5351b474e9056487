/*
 * Draws an opposing team by weighted chance around a target grade, where a lower number is a
 * better cricket.
 */
using BrelmotGame.Crickets.Battle;

namespace BrelmotGame.Crickets.Ladder;

public static class LadderOpponent
{
    private const int TargetWeight = 1024;
    private const int SkewPercent = 5;

    /// <summary>The grades gather about a target that improves with the level and over the first three matches.</summary>
    public static List<CricketData> DrawTeam(CricketCompetitionType level, int matchesPlayed)
    {
        var middle = 10 - 2 * (int)level;
        // With (int)level at 1, middle is 8; after two matches the target is 6, so grades 6, 7 and
        // 8 weigh 1024, 512 and 256 before any skew.
        var target = middle - Math.Min(matchesPlayed, 2);
        // Rolled once for the whole team; a lean doubles the weight of grades on its side of the
        // target.
        var (leansWorse, leansBetter) = (
            Utility.Random.Probability(SkewPercent),
            Utility.Random.Probability(SkewPercent)
        );
        var (best, worst) = (Math.Max(middle - 2, CricketData.BestLevel), Math.Min(middle + 2, CricketData.WorstLevel));
        return
        [
            .. Enumerable
                .Range(0, CricketTeam.Slots)
                .Select(_ =>
                    CricketDatabase.Current.GetRandomCricketDataByLevel(
                        CricketDatabase.DrawGrade(best, worst, WeightOf)
                    )
                ),
        ];

        int WeightOf(int grade) =>
            (TargetWeight >> Math.Abs(grade - target))
            * ((grade > target && leansWorse) || (grade < target && leansBetter) ? 2 : 1);
    }
}
