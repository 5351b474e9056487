/*
 * Places the player in a job according to a home-school skill's level. Placement picks the job and
 * the comprehension from the career's list, with better terms for a prefect match, and ConvertTo
 * applies both to the player.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>Turning a home-school skill into a living.</summary>
public static class Conversion
{
    private const int ProtectedYears = 5;

    /// <summary>The job that a skill of this level earns, and the comprehension that it brings along.</summary>
    public static (Job Job, int Comprehension) Placement(int skillLevel, IReadOnlyList<Job> jobs, bool isPrefect) =>
        (isPrefect, skillLevel) switch
        {
            (true, 2) or (false, 4) => (jobs[0], jobs[0].Comprehension / 2),
            (true, 3) => (jobs[1], jobs[0].Comprehension),
            (true, 4) => (jobs[1], jobs[1].Comprehension / 2),
            (true, 5) => (jobs[Math.Min(2, jobs.Count - 1)], jobs[1].Comprehension),
            (false, 5) => (jobs[0], (int)(0.8f * jobs[0].Comprehension)),
            _ => (jobs[0], 0),
        };

    public static void ConvertTo(int skillLevel, Career career, bool isPrefect)
    {
        // Only a prefect match is dropped for a level out of range; an ordinary one falls through
        // to the first job with no comprehension.
        if (isPrefect && skillLevel is < 1 or > SkillValue.MaxLevel)
            return;

        var player = Life.Instance.Self;
        var (job, comprehension) = Placement(skillLevel, career.Jobs, isPrefect);
        Status.AssumeJob(
            player,
            career,
            job,
            career.CompanyNames.GetRandom(),
            job.SalaryRange.Random(),
            skipCondition: true
        );
        // Added to what the player already has in this career: 30 held and 50 brought along make
        // 80.
        player.CareerPath.Comprehension[$"{career.Id}"] = player.CareerPath.GetComprehension(career.Id) + comprehension;
        player.CareerPath.CurrentJobData?.PreventDemoteYear = ProtectedYears;
    }
}
