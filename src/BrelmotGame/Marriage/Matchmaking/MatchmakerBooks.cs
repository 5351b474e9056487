/*
 * Builds the pool of families from which candidates are drawn. Households yields trades,
 * government posts and landowners with a standing, and AllFamilies pairs each with the birth
 * orders it allows and adds the order's score. GenerateMatchmakerMatchResults then keeps the
 * families near a seeker's score, which Shortlist uses, while PutAll mails the whole pool. Nothing
 * is cached: each call reads the databases and draws the trade salaries again.
 */
using BrelmotGame.Careers;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>Turns the trades, the posts and the landed gentry into scored families.</summary>
public static class MatchmakerBooks
{
    /// <summary>
    /// Seekers above this are treated as having it, so that the window does not move past the
    /// families.
    /// </summary>
    private const float HighestScore = 13.5f;

    /// <summary>A tradesman who earns less keeps no concubine and fosters no child.</summary>
    private const int LeastSalaryOfLargeHousehold = 300_000;

    /// <summary>
    /// These serve directly as standings on the logarithmic scale: 6 equals a trade salary of
    /// 1,000,000.
    /// </summary>
    private static readonly int[] s_LandownerLevels = [6, 7, 8, 9];

    /// <summary>
    /// Runs from 2 for the eldest child through 0.5 for a wife's child down to -1.75 for an
    /// illegitimate one, so it depends on the enum's numbers.
    /// </summary>
    public static float GetMatchmakerOrderScore(MatchmakerOrder order) => 2 - 0.75f * (int)order;

    /// <summary>The families within the limits around a score, shuffled. Only a wife may be an eldest or only child.</summary>
    public static List<MatchmakerMatchResult> GenerateMatchmakerMatchResults(
        float personMatchmakerScore,
        bool isWife,
        float lowerLimit,
        float upperLimit
    )
    {
        // The score is clamped before the limits are added. A score of 5 with limits of -1.5 and
        // 1.5 keeps families from 3.5 to 6.5, both ends included. The result may be empty.
        var score = Math.Clamp(personMatchmakerScore, 0, HighestScore);
        var results = AllFamilies()
            .Where(family => isWife || family.Order >= MatchmakerOrder.ChildOfWife)
            .Where(family => family.Score >= score + lowerLimit && family.Score <= score + upperLimit)
            .ToList();
        // Shuffled because Shortlist takes its families from the front of the list.
        RealRandomList(results);
        return results;
    }

    /// <summary>Mails the developers every family by score, for balancing.</summary>
    public static void PutAll()
    {
        var lines = AllFamilies()
            .OrderBy(family => family.Score)
            .Select(family =>
                $"{family.Score} {family.JobName} {GameUtility.GetMatchmakerOrder(family.Order, Gender.Female)}\r\n"
            );
        Utility.Mail.SendEmail(T("媒人"), string.Concat(lines), callback: null);
    }

    /// <summary>
    /// A large household yields all six orders, a smaller one just the first three. The orders of
    /// one household share its standing, and so the salary drawn for it.
    /// </summary>
    private static IEnumerable<MatchmakerMatchResult> AllFamilies() =>
        from household in Households()
        from order in Enum.GetValues<MatchmakerOrder>()
        where household.IsLarge || order <= MatchmakerOrder.ChildOfWife
        select new MatchmakerMatchResult(household.Name, order, household.Standing + GetMatchmakerOrderScore(order));

    private static IEnumerable<(string Name, float Standing, bool IsLarge)> Households()
    {
        // Careers for women only and the religious one supply no families.
        var trades = DataBase
            .GetDatabase<CareerDatabase>()
            .CareerTree.Where(career =>
                career.GenderRequire != GenderSpecial.Female && career.Id != Career.ReligiousId
            );
        foreach (var job in trades.SelectMany(career => career.Jobs))
        {
            // A salary of 100,000 gives a standing of 5. Zero or less gives 0, because it has no
            // usable logarithm.
            var salary = job.SalaryRange.Random();
            yield return (job.ShortName, salary > 0 ? MathF.Log10(salary) : 0, salary >= LeastSalaryOfLargeHousehold);
        }
        // Office adds 5 at rank 1 and 0.16 less for each rank number above it, so rank 9 adds
        // 3.72. The salary must be above zero here.
        foreach (var post in DataBase.GetDatabase<GovernmentPostDatabase>().GovernmentPosts)
            yield return (post.ShortName, (float)(Math.Log10(post.Salary) + 5 - 0.16 * (post.Rank - 1)), true);
        foreach (var level in s_LandownerLevels)
            yield return (T("员外"), level, true);
    }
}
