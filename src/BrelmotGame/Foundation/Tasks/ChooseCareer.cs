using BrelmotGame.Careers;

namespace BrelmotGame.Foundation.Tasks;

/// <summary>Names one job, or all the jobs of a career or of a kind.</summary>
[Saved]
public sealed record ChooseCareer(JobType JobType, int CareerId = ChooseCareer.Any, int JobId = ChooseCareer.Any)
{
    public const int Any = -1;

    /// <summary>The medical ladders have no careers, and know no wildcard.</summary>
    public bool Matches(JobType jobType, int careerId, int jobId) =>
        jobType == JobType
        && (
            jobType is JobType.MedicalOfficer or JobType.MedicalJob
                ? jobId == JobId
                : (CareerId == Any || careerId == CareerId) && (JobId == Any || jobId == JobId)
        );
}
