using BrelmotGame.Careers;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.MedicalCareer;

/// <summary>The palace and clinic posts that the player can take, each of which completes the tasks that name it.</summary>
public static class MedicalTasks
{
    public static readonly TaskReport PalacePost = TaskReport.OfPosts(
        JobType.MedicalOfficer,
        content => content.Get<MedicalOfficerDatabase>().MedicalOfficers.Select(post => post.Id)
    );

    public static readonly TaskReport ClinicPost = TaskReport.OfPosts(
        JobType.MedicalJob,
        content => content.Get<MedicalOfficerDatabase>().MedicalJob.Select(post => post.Id)
    );
}
