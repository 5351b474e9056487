/*
 * Decides whether a clerk rises, falls, moves sideways or stays. Hold compares merit with the
 * post's threshold and passes the clerk to ReviewPoorly or ReviewWell, while ForceDown demotes
 * without weighing merit or conditions. Both directions first look for a neighbouring step in the
 * clerk's present career and turn to another post when there is none. The arithmetic on ids relies
 * on steps and posts being numbered in order of seniority.
 */
namespace BrelmotGame.Careers;

/// <summary>The three-yearly review of a clerk. Each outcome answers whether it changed anything.</summary>
internal static class ClerkReview
{
    /// <summary>How far merit must fall short of the post's threshold for a poor review.</summary>
    private const int PoorShortfall = 10;

    /// <summary>Of clerks who do not qualify for the next step, this many are moved sideways and the rest rise anyway.</summary>
    private const int UnqualifiedTransferPercent = 75;

    private static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();

    /// <summary>
    /// With a threshold of 50, merit of 40 falls short by 10 and is reviewed poorly, while 41 is
    /// reviewed well. The cast drops any fraction, so 40.9 counts as 40.
    /// </summary>
    public static bool Hold(Official clerk, GovernmentPost post, bool isActive) =>
        post.Checkvements - (int)clerk.Person.Achievements.Value >= PoorShortfall
            ? ReviewPoorly(clerk, post, isActive)
            : ReviewWell(clerk, post, isActive);

    /// <summary>
    /// Tries the step below first. At the lowest step an unranked clerk loses office, a registrar
    /// drops to a random unranked post, and others drop to the post with the preceding id; if that
    /// post does not exist, nothing changes.
    /// </summary>
    public static void ForceDown(Official clerk, GovernmentPost post)
    {
        if (StepBeside(clerk, -1) is { } lower)
            StepDown(clerk, lower);
        else if (post.Rank == PostRank.Unranked)
            clerk.StripOfOffice();
        else if (post.Rank == PostRank.Registrar)
            FallTo(clerk, Posts.GetRandomGovernmentPostOfRank(PostRank.Unranked));
        else if (Posts.GetGovernmentPost(post.Id - 1) is { } lowerPost)
            FallTo(clerk, lowerPost);
    }

    private static bool ReviewPoorly(Official clerk, GovernmentPost post, bool isActive)
    {
        if (clerk.IsSparedForVirtue())
        {
            clerk.TransferClerk();
            return true;
        }

        var person = clerk.Person;
        // A demotion needs an inactive review and a non-empty list of dismissal conditions that
        // the person meets.
        if (isActive || post.DismissConditions is not { Count: > 0 } || !person.Meets(post.DismissConditions))
            return false;

        if (StepBeside(clerk, -1) is { } lower)
        {
            // The lower step's dismissal conditions must be met as well. If they are not, the
            // clerk stays put and no lower post is tried.
            if (!person.Meets(lower.DismissConditions))
                return false;
            StepDown(clerk, lower);
            return true;
        }

        var lowerPost = Posts.GetGovernmentPost(post.Id - 1);
        if (lowerPost is { Rank: PostRank.Unranked })
            clerk.StripOfOffice();
        else if (lowerPost is { Conditions: not null } && person.Meets(lowerPost.DismissConditions))
            FallTo(clerk, lowerPost);
        else
            return false;
        return true;
    }

    private static bool ReviewWell(Official clerk, GovernmentPost post, bool isActive)
    {
        // While a higher step exists in this career, it alone is considered; other posts come up
        // only from the last step.
        if (StepBeside(clerk, +1) is { } next)
            return Consider(clerk, next.Conditions, isActive, () => clerk.TakeStep(clerk.Path.GetCareer()!, next));

        var isUnranked = post.Rank == PostRank.Unranked;
        // Merit is cleared before any candidate is considered, so it is spent even if no promotion
        // follows.
        if (isUnranked)
            clerk.Person.Achievements.Value = 0;

        var candidates = Posts.GovernmentPosts.FindAll(other =>
            isUnranked ? other.Rank == PostRank.Registrar : other.Id == post.Id + 1
        );
        Utility.Random.RealRandomList(candidates);
        // Stops at the first candidate for which Consider answers true. An inactive review
        // therefore ends with the first one, while an active review passes over posts whose
        // conditions are unmet.
        return candidates.Any(higher =>
            Consider(clerk, higher.Conditions, isActive, () => clerk.AppointElsewhere(higher))
        );
    }

    private static bool Consider(Official clerk, List<ConditionMethod>? conditions, bool isActive, Action promote)
    {
        if (!clerk.Person.Meets(conditions))
        {
            if (isActive)
                return false;
            if (Utility.Random.Probability(UnqualifiedTransferPercent))
            {
                clerk.TransferClerk();
                return true;
            }
        }
        promote();
        PostNotices.UpGovernmentPost(clerk);
        return true;
    }

    /// <summary>
    /// Gives null past either end of the career. The job id is read only once a career was found,
    /// which requires a current job record.
    /// </summary>
    private static Job? StepBeside(Official clerk, int offset) =>
        clerk.Path.GetCareer()?.FindJob(clerk.Path.CurrentJobData!.JobId + offset);

    private static void StepDown(Official clerk, Job lower)
    {
        clerk.TakeStep(clerk.Path.GetCareer()!, lower);
        PostNotices.DownGovernmentPost(clerk);
    }

    /// <summary>
    /// The clerk enters the lower post's career at its first step, so that career must exist and
    /// have at least one job.
    /// </summary>
    private static void FallTo(Official clerk, GovernmentPost post)
    {
        var career = Posts.FindCareerOfGovernmentPostId(post.Id)!;
        clerk.TakeStep(career, career.Jobs[0]);
        PostNotices.DownGovernmentPost(clerk);
    }
}
