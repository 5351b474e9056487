namespace BrelmotGame.Careers.Work;

/// <summary>The market for apprenticeships. The wage named is a journeyman's: an apprentice is paid nothing.</summary>
public sealed class FindLearningSkillsPanel : JobMarketPanel
{
    protected override string Title => T("学艺");
    protected override List<Career> Openings => JobMarket.Careers(CareerType.Artisan);

    protected override void Apply(Career career, string employer, long salary) =>
        Status.AssumeJob(Player, career, career.Jobs[0], employer, salary: 0);
}
