/*
 * Fills the job market with this year's rare careers, then the normal and artisan ones, and hands
 * the salary shown in the offer to Status.AssumeJob.
 */
namespace BrelmotGame.Careers.Work;

/// <summary>The market for paid work.</summary>
public sealed class EarnALivingPanel : JobMarketPanel
{
    protected override string Title => T("营 生");
    protected override List<Career> Openings => JobMarket.Careers(CareerType.Normal, CareerType.Artisan);

    protected override long DrawSalary(Job job) => Salaries.Starting(job);

    protected override void Apply(Career career, string employer, long salary) =>
        Status.AssumeJob(Player, career, career.Jobs[0], employer, salary);
}
