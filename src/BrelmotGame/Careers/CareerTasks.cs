using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Careers;

/// <summary>The trades, clerkships and posts that the player can take, each of which completes the tasks that name it.</summary>
public static class CareerTasks
{
    public static readonly TaskReport TakingAJob = TaskReport.OfJobs(content =>
        [
            .. Steps(JobType.EarnALiving, content.Get<CareerDatabase>().CareerTree),
            .. Steps(JobType.DutyDifference, content.Get<GovernmentPostDatabase>().OfficialTree),
        ]
    );

    public static readonly TaskReport TakingAPost = TaskReport.OfPosts(
        JobType.GovernmentPost,
        content => content.Get<GovernmentPostDatabase>().GovernmentPosts.Select(post => post.Id)
    );

    private static IEnumerable<ChooseCareer> Steps(JobType type, List<Career> careers) =>
        careers.SelectMany(career => career.Jobs.Select(job => new ChooseCareer(type, career.Id, job.Id)));
}
