/*
 * Weighs achievements against the post's mark and then raises, transfers or demotes. Hold sends an
 * official strictly above Checkvements to ReviewWell and anyone else to ReviewPoorly. Both act
 * through Official, and a new post is announced after the appointment, since the notices read the
 * new state. A false result means that no move was made.
 */
namespace BrelmotGame.Careers;

/// <summary>The review of a magistrate or higher, held at the end of every second term.</summary>
internal static class RankedReview
{
    private const int QualifiedRisePercent = 90;
    private const int UnqualifiedRisePercent = 10;

    private static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();

    public static bool Hold(Official official, GovernmentPost post, bool isActive) =>
        official.Person.Achievements.Value > post.Checkvements
            ? ReviewWell(official, post, isActive)
            : ReviewPoorly(official, post);

    private static bool ReviewWell(Official official, GovernmentPost post, bool isActive)
    {
        if (post.Conditions is not { Count: > 0 } || Posts.GetGovernmentPost(post.Id + 1) is not { } higher)
            return false;

        var isQualified = official.Person.Meets(higher.Conditions);
        // With isActive set, lacking the conditions ends the review with nothing changed;
        // otherwise an unqualified official still has a 10 percent chance to rise.
        if (isActive && !isQualified)
            return false;

        if (Utility.Random.Probability(isQualified ? QualifiedRisePercent : UnqualifiedRisePercent))
        {
            official.AppointElsewhere(higher);
            PostNotices.UpGovernmentPost(official);
        }
        else
        {
            // The result is not used: a post that cannot be transferred still counts as reviewed.
            official.TryTransfer(post);
        }
        return true;
    }

    private static bool ReviewPoorly(Official official, GovernmentPost post)
    {
        if (official.IsSparedForVirtue())
        {
            if (!Utility.Random.Probability(50))
                return official.TryTransfer(post);
            return post.DismissConditions is not null
                && official.Person.Meets(post.DismissConditions)
                && TryDemote(official, post, startsTerm: post.Rank != PostRank.GrandSecretary);
        }

        // Meets takes a missing list as met, so without this test a post with no dismissal
        // conditions would lead to demotion.
        if (post.DismissConditions is null)
            return false;
        return official.Person.Meets(post.DismissConditions)
            ? TryDemote(official, post, startsTerm: post.Rank != PostRank.CapitalViceroy)
            : official.TryTransfer(post);
    }

    private static bool TryDemote(Official official, GovernmentPost post, bool startsTerm)
    {
        // Ids climb with the post while rank numbers fall, so the next lower post is Id - 1.
        if (Posts.GetGovernmentPost(post.Id - 1) is not { } lower)
            return false;
        official.Appoint(lower, area: null, startsTerm);
        PostNotices.DownGovernmentPost(official);
        return true;
    }
}
