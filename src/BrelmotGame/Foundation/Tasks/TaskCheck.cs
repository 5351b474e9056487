using BrelmotGame.Careers;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Travel.Hunting;

namespace BrelmotGame.Foundation.Tasks;

/// <summary>Every task can be completed.</summary>
public sealed class TaskCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var tasks = content.Get<TaskDatabase>();
        content.Require(tasks.Lists().All(rows => rows.Count > 0), tasks, "none of the four lists may be empty");
        foreach (var row in tasks.Lists().SelectMany(rows => rows))
        {
            content.Require(row.Reward > 0, row, "a task needs a reward");
            content.Require(IsReported(content, row), row, "nothing reports what this task asks for");
            content.Require(
                row is TargetTaskConfig { Key: AchievementKey.CricketCompetitionChampion }
                    == (row.Id == TaskDatabase.CricketChallengeId),
                row,
                "the first challenge, and no other task, is the cricket championship"
            );
        }
    }

    private static bool IsReported(ContentAudit content, TaskConfig row) =>
        row switch
        {
            TargetTaskConfig target => AchievementKey.All.Contains(target.Key),
            CareerTaskConfig career => Jobs(content)
                .Any(job => career.ChooseCareer.Matches(job.JobType, job.CareerId, job.JobId)),
            CountTaskConfig { Count: <= 0 } => false,
            CountTaskConfig { MainKey: CountTaskType.Age } age => age.Overwrite,
            CountTaskConfig { MainKey: CountTaskType.Hunt } hunt => hunt.SubKey is long id
                && content.Get<EnvironmentDatabase>().GetAnimal((int)id) != null,
            CountTaskConfig { MainKey: CountTaskType.TotalHuntCount } total => total.SubKey is 0L,
            CountTaskConfig { SubKey: ItemPara item } => UnlockSeeds.Of(UnlockType.Item).Contains(item.ItemId),
            _ => false,
        };

    private static IEnumerable<ChooseCareer> Jobs(ContentAudit content)
    {
        var posts = content.Get<GovernmentPostDatabase>();
        var medical = content.Get<MedicalOfficerDatabase>();
        return
        [
            .. Steps(JobType.EarnALiving, content.Get<CareerDatabase>().CareerTree),
            .. Steps(JobType.DutyDifference, posts.OfficialTree),
            .. posts.GovernmentPosts.Select(post => new ChooseCareer(JobType.GovernmentPost, JobId: post.Id)),
            .. medical.MedicalOfficers.Select(post => new ChooseCareer(JobType.MedicalOfficer, JobId: post.Id)),
            .. medical.MedicalJob.Select(post => new ChooseCareer(JobType.MedicalJob, JobId: post.Id)),
        ];
    }

    private static IEnumerable<ChooseCareer> Steps(JobType type, List<Career> careers) =>
        careers.SelectMany(career => career.Jobs.Select(job => new ChooseCareer(type, career.Id, job.Id)));
}
