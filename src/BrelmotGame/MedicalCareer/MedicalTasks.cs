using BrelmotGame.Careers;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.MedicalCareer;

/// <summary>The palace and clinic posts that the player can take, each of which completes the tasks that name it.</summary>
public static class MedicalTasks
{
    public static readonly TaskReport TakingAPost = TaskReport.OfJobs(content =>
    {
        var medical = content.Get<MedicalOfficerDatabase>();
        return
        [
            .. medical.MedicalOfficers.Select(post => new ChooseCareer(JobType.MedicalOfficer, JobId: post.Id)),
            .. medical.MedicalJob.Select(post => new ChooseCareer(JobType.MedicalJob, JobId: post.Id)),
        ];
    });
}
