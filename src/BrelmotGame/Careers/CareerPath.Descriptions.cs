using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

public sealed partial class CareerPath
{
    /// <summary>The name of the current job, or nothing.</summary>
    public string GetDesc() => CurrentJobData is null ? "" : NameOf(CurrentJobData);

    /// <summary>What a person lives by, as a family tells it: the trade (木匠) rather than its rung (木作学徒).</summary>
    public string GetTrade() => GetCareer() is { IsClerk: false } career ? career.Name : GetDesc();

    /// <summary>A line for each job held, oldest first.</summary>
    public List<string> GetAllJobDesc() => [.. JobsHeld().Select(job => Stint(job.Time, NameOf(job)))];

    /// <summary>A line for each job name with its years summed; less than a year counts as one.</summary>
    public List<string> GetMergeJobDesc() => [.. MergedJobs().Select(job => Stint(job.Years, job.Name))];

    /// <summary>Each job name with its years summed, for a sentence to put together; less than a year counts as one.</summary>
    public List<(string Name, int Years)> MergedJobs() =>
        [.. JobsHeld().GroupBy(NameOf).Select(jobs => (jobs.Key, Math.Max(jobs.Sum(job => job.Time), 1)))];

    private IEnumerable<JobData> JobsHeld() => HasJob() ? JobData.Append(CurrentJobData!) : JobData;

    private static string Stint(int years, string name) => T("{0}年{1}", GameUtility.GetAgeToChinese(years), name);

    private string NameOf(JobData job) =>
        RowOf(job) switch
        {
            GovernmentPost post => job == CurrentJobData && IsPlayers ? post.GetName : post.Name,
            MedicalOfficer officer => officer.Name,
            Job row => row.Name,
            _ => job.Name,
        };
}
