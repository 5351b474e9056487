using BrelmotGame.Base;
using BrelmotGame.Careers;

namespace BrelmotGame.Foundation.Tasks;

/// <summary>
/// Which tasks a feature completes with what it reports to the board. The feature declares one, as a public static field
/// beside the code that reports, and <c>./tool check</c> holds every task to be completed by some report.
/// </summary>
/// <param name="Completes">Whether some report of the feature's, with this content, completes the task.</param>
public sealed record TaskReport(Func<TaskConfig, ContentAudit, bool> Completes)
{
    private static readonly Lazy<TaskReport[]> s_All = new(() => [.. Declared.Fields<TaskReport>()]);

    public static IReadOnlyList<TaskReport> All => s_All.Value;

    public static TaskReport Of<TTask>(Func<TTask, ContentAudit, bool> completes)
        where TTask : TaskConfig => new((task, content) => task is TTask row && completes(row, content));

    /// <summary>For the jobs that a feature lets the player take, each of which it reports when taken.</summary>
    public static TaskReport OfJobs(Func<ContentAudit, IEnumerable<ChooseCareer>> jobs) =>
        Of<CareerTaskConfig>(
            (task, content) => jobs(content).Any(job => task.ChooseCareer.Matches(job.JobType, job.CareerId, job.JobId))
        );

    /// <summary>For the posts of one kind that a feature lets the player take, known by their ids alone.</summary>
    public static TaskReport OfPosts(JobType type, Func<ContentAudit, IEnumerable<int>> ids) =>
        OfJobs(content => ids(content).Select(id => new ChooseCareer(type, JobId: id)));
}
