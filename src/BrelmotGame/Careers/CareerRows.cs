/*
 * Resolves the references that content makes to rows of the career databases. The injustice,
 * career and post finders hand the shared Find a database's list, the id and name that identify a
 * row, and a way to build the result from the id. Job instead takes a pair and looks both halves
 * up together, while KnownJob checks a reference already made of ids, answering null when it is
 * acceptable and a message otherwise. Kinds other than trades, clerkships and posts pass KnownJob
 * without a lookup.
 */
using BrelmotGame.Careers.Justice;
using BrelmotGame.Events.Checks;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Careers;

/// <summary>How content names careers, jobs, posts and injustices: by id, by Chinese name, or a job as "career/job".</summary>
public static class CareerRows
{
    /// <summary>
    /// Rows are matched by the Source of their name, not by the name object itself.
    /// </summary>
    public static readonly RowFinder Injustice = RowFinder.Of<InjusticePara>(at =>
        at.Find(
            (InjusticeDatabase db) => db.Injustices,
            row => (row.InstanceID, row.Name.Source),
            id => new InjusticePara(id)
        )
    );

    public static readonly RowFinder Career = RowFinder.Of<CareerPara>(at =>
        at.Find((CareerDatabase db) => db.CareerTree, row => (row.Id, row.Name), id => new CareerPara(id))
    );

    public static readonly RowFinder GovernmentPost = RowFinder.Of<GovernmentPostPara>(at =>
        at.Find(
            (GovernmentPostDatabase db) => db.GovernmentPosts,
            row => (row.Id, row.Name),
            id => new GovernmentPostPara(id)
        )
    );

    /// <summary>
    /// Gives null both when the reference is no pair and when CareerDatabase has no such job. Clerk
    /// careers belong to GovernmentPostDatabase and are not searched here.
    /// </summary>
    public static readonly RowFinder Job = RowFinder.Of<JobPara>(at =>
        at.Pair is var (career, job) && at.Get<CareerDatabase>().FindJob(career, job) is not null
            ? new JobPara(career, job)
            : null
    );

    /// <summary>A stranger's trade or post, of the kinds that careers keep.</summary>
    public static readonly ArgumentCheck KnownJob = ArgumentCheck.Of<ChooseCareer>(
        (job, content) =>
            (
                job.JobType switch
                {
                    JobType.EarnALiving => content.Get<CareerDatabase>().FindJob(job.CareerId, job.JobId) is not null,
                    JobType.DutyDifference => content
                        .Get<GovernmentPostDatabase>()
                        .FindCareerOfGovernmentPostId(job.CareerId)
                        ?.FindJob(job.JobId)
                        is not null,
                    JobType.GovernmentPost => content.Get<GovernmentPostDatabase>().GetGovernmentPost(job.JobId)
                        is not null,
                    _ => true,
                }
            )
                ? null
                : $"unknown job {job.JobType}/{job.CareerId}/{job.JobId}"
    );
}
