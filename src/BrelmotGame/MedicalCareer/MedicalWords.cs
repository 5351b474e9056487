using BrelmotGame.Careers;
using BrelmotGame.Events.Checks;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.MedicalCareer;

/// <summary>What content may write of the medical posts.</summary>
public static class MedicalWords
{
    /// <summary>One draw among the subordinates: a dead one gives nobody.</summary>
    [MethodConfig]
    public static Person? TheDelegateUnder(this Variable variable)
    {
        var staff = Life.Instance.DelegateUnder;
        if (staff.Count > 0 && staff.GetRandom().Person is { IsDeath: false } person)
            return person;
        Log.Warning(staff.Count == 0 ? "无手下" : "无手下或者手下死亡");
        return null;
    }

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
