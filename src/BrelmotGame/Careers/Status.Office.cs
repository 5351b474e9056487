using BrelmotGame.Events;

namespace BrelmotGame.Careers;

public static partial class Status
{
    private static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();

    /// <summary>Reviews a clerk or a ranked official. True when the review counts as having changed something.</summary>
    public static bool CheckGovernmentPost(int rank, Person person, bool isActive)
    {
        if (person.CareerPath.GetPost() is not { } post)
            return false;
        var official = new Official(person);
        return PostRank.IsClerk(rank)
            ? ClerkReview.Hold(official, post, isActive)
            : RankedReview.Hold(official, post, isActive);
    }

    /// <summary>Demotes an official by one step, whatever the record.</summary>
    public static void Dismiss(int rank, Person person)
    {
        if (person.CareerPath.GetPost() is not { } post)
            return;

        var official = new Official(person);
        if (PostRank.IsClerk(rank))
        {
            ClerkReview.ForceDown(official, post);
        }
        else if (Posts.GetGovernmentPost(post.Id - 1) is { } lower)
        {
            official.AppointElsewhere(lower);
            PostNotices.DownGovernmentPost(official);
        }
    }

    /// <summary>Grants a post exactly one rank higher, if there is one whose conditions hold. A refusal is silent.</summary>
    public static void AskRaiseGovernmentPost(Person person, bool active = true)
    {
        if (person.CareerPath.GetJob<GovernmentPost>() is not { } post)
            return;

        var candidates = Posts.GetPostsOfRank(post.Rank - 1);
        Utility.Random.RealRandomList(candidates);
        if (candidates.Find(candidate => person.Meets(candidate.Conditions)) is not { } higher)
            return;

        var official = new Official(person);
        official.Appoint(higher, area: null, startsTerm: false);
        PostNotices.UpGovernmentPost(official);
    }

    /// <summary>The player applies for a post, or is ordered to it. True when appointed.</summary>
    public static bool AskForGovernmentPost(GovernmentPost governmentPost, bool isForce)
    {
        var player = Life.Instance.Self;
        if (!isForce && !player.Meets(governmentPost.Conditions))
        {
            Notice.Record(T("我申请了{0}，但申请失败了", GameUtility.Post(governmentPost.GetName)));
            return false;
        }

        player.CareerPath.SetCareer(governmentPost);
        Notice.Record(
            isForce
                ? T("我被安排为{0}", GameUtility.Post(governmentPost.GetName))
                : T("我申请了{0}，并且成功就职", GameUtility.Post(governmentPost.GetName))
        );
        return true;
    }
}
