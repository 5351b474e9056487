/*
 * Audits the post database against what the career code relies on. It first checks the order of
 * the whole ladder, then visits each post for its pay, residence and conditions, and matches each
 * clerk post to its career. Every rule goes through content.Require with the object concerned.
 */
namespace BrelmotGame.Careers;

/// <summary>What appointments and reviews assume of the official ladder.</summary>
public sealed class GovernmentPostCheck : IContentCheck
{
    /// <summary>
    /// The order matters, because promotion and demotion step to the neighbouring id.
    /// </summary>
    private static readonly int[] s_RankedLadder =
    [
        PostRank.Registrar,
        PostRank.ViceMagistrate,
        PostRank.Magistrate,
        PostRank.Prefect,
        PostRank.Governor,
        PostRank.Viceroy,
        PostRank.CapitalViceroy,
        PostRank.GrandSecretary,
    ];

    public void Check(ContentAudit content)
    {
        var database = content.Get<GovernmentPostDatabase>();
        var ranks = database.GovernmentPosts.ConvertAll(post => post.Rank);
        // At least one unranked post must lead. SkipWhile drops only the leading ones, so an
        // unranked post after the registrar fails, as does a missing, repeated or swapped rank.
        content.Require(
            ranks is [PostRank.Unranked, ..]
                && ranks.SkipWhile(rank => rank == PostRank.Unranked).SequenceEqual(s_RankedLadder),
            database,
            $"the posts must be the unranked ones and then one each of the ranks {string.Join(", ", s_RankedLadder)}"
        );

        foreach (var post in database.GovernmentPosts)
        {
            content.Require(
                post is { Salary: > 0, ShortName.Length: > 0 },
                post,
                "a post needs a Salary and a ShortName"
            );
            content.Require(
                post.Rank == PostRank.Unranked
                    || database.GovernmentRealEstates.Exists(residence => residence.Rank == post.Rank),
                post,
                "a ranked post needs a residence"
            );
            // The patterns reject a missing list as well as an empty one.
            content.Require(
                post is { Conditions.Count: > 0, DismissConditions.Count: > 0 },
                post,
                "a post needs Conditions and DismissConditions"
            );
            if (post.IsClerk)
                content.Require(
                    IsCareerOf(database.FindCareer(post.Id), post),
                    post,
                    "a clerk post needs an official career of its position and name, whose first job pays its Salary"
                );
        }
    }

    /// <summary>
    /// Fails on a null career or one without jobs; only the first job's salary range is compared.
    /// </summary>
    private static bool IsCareerOf(Career? career, GovernmentPost post) =>
        career is { IsClerk: true, Jobs: [var first, ..] }
        && career.Name == post.Name
        && first.SalaryRange.IsInRange((int)post.Salary);
}
