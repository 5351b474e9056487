/*
 * Maps a superior's rank or job id to the subordinates to hire. ForOfficer and ForDoctor give a
 * whole staff, and the two Replacement methods give the plan for a single hire. An unlisted rank
 * or job has no staff, which shows as an empty array from the first pair and null from the second.
 */
namespace BrelmotGame.MedicalCareer;

/// <summary>A subordinate to be hired: her post (a rank at the palace, an id at a clinic), the bounds of her skill total, and her age.</summary>
public readonly record struct StaffPlan(int Post, int Max, int Min, int AgeMin, int AgeMax)
{
    /// <summary>
    /// The arguments put the upper skill bound before the lower one, but the lower age before the
    /// upper: here skills of 135 to 150 and ages 24 to 45.
    /// </summary>
    private static readonly StaffPlan s_Rank13 = new(13, 150, 135, 24, 45);
    private static readonly StaffPlan s_Rank14 = new(14, 140, 125, 24, 45);
    private static readonly StaffPlan s_Rank16 = new(16, 110, 100, 22, 40);
    private static readonly StaffPlan s_Rank18 = new(18, 80, 70, 20, 40);
    private static readonly StaffPlan s_Rank19 = new(19, 70, 60, 20, 35);
    private static readonly StaffPlan s_Rank20 = new(20, 60, 50, 24, 30);
    private static readonly StaffPlan s_Rank21 = new(21, 45, 35, 22, 30);
    private static readonly StaffPlan s_Rank22 = new(22, 35, 25, 20, 30);

    public static StaffPlan[] ForOfficer(int rank) =>
        rank switch
        {
            10 => [s_Rank14, s_Rank14, s_Rank13, s_Rank13],
            13 => [s_Rank14, s_Rank16, s_Rank16],
            14 => [s_Rank18, s_Rank18, s_Rank18, s_Rank18, s_Rank16, s_Rank16],
            16 => [s_Rank19, s_Rank19, s_Rank19, s_Rank19, s_Rank18, s_Rank18],
            18 => [s_Rank20, s_Rank20, s_Rank19, s_Rank19],
            19 => [s_Rank20, s_Rank21, s_Rank21],
            20 => [s_Rank22, s_Rank22, s_Rank21, s_Rank21],
            21 => [s_Rank22],
            _ => [],
        };

    /// <summary>
    /// The with expressions change a copy. Under rank 18 a replacement gets skills of 50 to 55,
    /// while s_Rank20 itself keeps 50 to 60 for ForOfficer.
    /// </summary>
    public static StaffPlan? ReplacementForOfficer(int rank) =>
        rank switch
        {
            10 => s_Rank14 with { Post = 16 },
            13 => s_Rank16,
            14 => s_Rank18,
            16 => s_Rank19,
            18 => s_Rank20 with { Max = 55 },
            19 => s_Rank21,
            20 or 21 => s_Rank22,
            _ => null,
        };

    /// <summary>
    /// A clinic's staff is two hires from the same plan, so job 5 gets two at post 2 with skills of
    /// 50 to 55.
    /// </summary>
    public static StaffPlan[] ForDoctor(int jobId) => ReplacementForDoctor(jobId) is { } plan ? [plan, plan] : [];

    /// <summary>
    /// The post is the job id less 3, from 0 for job 3 to 4 for job 7.
    /// </summary>
    public static StaffPlan? ReplacementForDoctor(int jobId) =>
        jobId switch
        {
            3 => new(0, 30, 25, 18, 25),
            4 => new(1, 40, 35, 22, 30),
            5 => new(2, 55, 50, 24, 30),
            6 => new(3, 65, 60, 25, 35),
            7 => new(4, 75, 70, 25, 40),
            _ => null,
        };
}
