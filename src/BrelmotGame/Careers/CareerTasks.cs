using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Careers;

/// <summary>The trades, clerkships and posts that the player can take, each of which completes the tasks that name it.</summary>
public static class CareerTasks
{
    public static readonly TaskReport TakingAJob = TaskReport.OfJobs(content =>
    {
        var posts = content.Get<GovernmentPostDatabase>();
        return
        [
            .. Steps(JobType.EarnALiving, content.Get<CareerDatabase>().CareerTree),
            .. Steps(JobType.DutyDifference, posts.OfficialTree),
            .. posts.GovernmentPosts.Select(post => new ChooseCareer(JobType.GovernmentPost, JobId: post.Id)),
        ];
    });

    private static IEnumerable<ChooseCareer> Steps(JobType type, List<Career> careers) =>
        careers.SelectMany(career => career.Jobs.Select(job => new ChooseCareer(type, career.Id, job.Id)));
}
