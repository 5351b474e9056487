namespace BrelmotGame.Careers.Work;

/// <summary>The market for apprenticeships. An apprentice is paid nothing until the first promotion, and the offer says so.</summary>
public sealed class FindLearningSkillsPanel : JobMarketPanel
{
    protected override string Title => T("学艺");
    protected override List<Career> Openings => JobMarket.Careers(CareerType.Artisan);

    protected override long DrawSalary(Job job) => 0;

    protected override void Apply(Career career, string employer, long salary) =>
        Status.AssumeJob(Player, career, career.Jobs[0], employer, salary: 0);
}
