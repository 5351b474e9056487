/*
 * Adds a yearly world step that frees each subordinate for new work, counts her years and puts her
 * up for promotion, then perhaps for demotion.
 */
using BrelmotGame.Careers;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.MedicalCareer;

/// <summary>The player's medical subordinates are reviewed every year.</summary>
public sealed class MedicalCareerYearSteps : IYearSteps
{
    private const int SubordinateReviewYears = 6;

    public IEnumerable<YearStep> Steps =>
        [new WorldStep(nameof(ReviewSubordinates), YearPhase.World, 10, ReviewSubordinates)];

    private static void ReviewSubordinates(Life life)
    {
        // A review may dismiss or replace subordinates.
        var subordinates = life.DelegateUnder;
        // Where is lazy, so Contains is tested as each one is reached, and a subordinate removed
        // by an earlier review is skipped.
        foreach (var subordinate in subordinates.ToList().Where(each => subordinates.Contains(each)))
        {
            subordinate.IsBeDelegate = false;
            subordinate.Years++;
            if (subordinate.Person is not { } person)
                continue;

            var isOfficer = person.CareerPath.Is(JobType.MedicalOfficer);
            Status.AskForPromotionOfNPCMedical(subordinate, isOfficer);
            // The chance is drawn yearly from the sixth year until it succeeds. Years then returns
            // to 0, so six more must pass.
            if (subordinate.Years >= SubordinateReviewYears && Probability(25))
            {
                subordinate.Years = 0;
                Status.AskForDownOfNPCMedical(subordinate, isOfficer);
            }
        }
    }
}
