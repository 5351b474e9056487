/*
 * Audits both medical ladders: their length and ranks, the gaps between promotion thresholds, the
 * speciality weights, and whether the staff plans can be met. Officers are found by rank and
 * doctors by id, then both go through RequireAffordable.
 */
namespace BrelmotGame.MedicalCareer;

/// <summary>The ladders are those that the promotion and staffing rules expect.</summary>
public sealed class MedicalPostCheck : IContentCheck
{
    private const int DoctorPosts = 8;
    /// <summary>
    /// Lowest post first. SequenceEqual compares order as well as values, so a missing, extra or
    /// swapped post fails.
    /// </summary>
    private static readonly int[] s_Ranks = [22, 21, 20, 19, 18, 16, 14, 13, 10];

    public void Check(ContentAudit content)
    {
        var posts = content.Get<MedicalOfficerDatabase>();
        var (officers, doctors) = (posts.MedicalOfficers, posts.MedicalJob);
        content.Require(
            officers.Select(post => post.Rank).SequenceEqual(s_Ranks),
            officers,
            $"the ranks must be {string.Join(", ", s_Ranks)}"
        );
        content.Require(doctors.Count == DoctorPosts, doctors, "there must be eight doctors' posts");

        // Appointment lifts achievements to the threshold below, which must not earn the next promotion by itself.
        foreach (var (lower, post) in officers.Zip(officers.Skip(1)))
            content.Require(
                post.Checkvements > 1.25 * lower.Checkvements,
                post,
                "the threshold must exceed 1.25 times the one below"
            );

        // Comparing the distinct count with the full count rejects any repeated weight: 5, 3, 3
        // has two distinct values out of three.
        foreach (var post in officers.Concat<IMedicalPost>(doctors))
            content.Require(
                post.Number.Count is >= 1 and <= 4 && post.Number.Distinct().Count() == post.Number.Count,
                post,
                "Number needs one to four different weights"
            );

        // Several posts may share a plan, so Distinct checks equal ones once.
        foreach (var plan in s_Ranks.SelectMany(StaffPlan.ForOfficer).Distinct())
            RequireAffordable(posts.GetMedicalOfficersOfRank(plan.Post), plan);
        foreach (var plan in doctors.SelectMany(post => StaffPlan.ForDoctor(post.Id)).Distinct())
            RequireAffordable(posts.GetMedicalJobOfId(plan.Post), plan);

        // Even the lowest skills of a post must fit the plan's Max; a total equal to Max passes. A
        // plan whose post is not found is skipped.
        void RequireAffordable(IMedicalPost? post, StaffPlan plan)
        {
            if (post is not null)
                content.Require(
                    MedicalStaff.LeastSkillTotal(post) <= plan.Max,
                    post,
                    $"the skills' low ends add up to more than {plan.Max}"
                );
        }
    }
}
