using BrelmotGame.Careers;
using BrelmotGame.Events.Checks;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.MedicalCareer;

/// <summary>What content may write of the medical posts.</summary>
public static class MedicalWords
{
    /// <summary>A stranger who holds a palace or clinic post that the database has.</summary>
    public static readonly ArgumentCheck KnownPost = ArgumentCheck.Of<ChooseCareer>(
        (job, content) =>
            job.JobType switch
            {
                JobType.MedicalOfficer
                    when content.Get<MedicalOfficerDatabase>().GetMedicalOfficersOfId(job.JobId) is null =>
                    $"unknown job {job.JobType}/{job.CareerId}/{job.JobId}",
                JobType.MedicalJob when content.Get<MedicalOfficerDatabase>().GetMedicalJobOfId(job.JobId) is null =>
                    $"unknown job {job.JobType}/{job.CareerId}/{job.JobId}",
                _ => null,
            }
    );
}
