namespace BrelmotGame.Careers.Work;

/// <summary>The market for apprenticeships. An apprentice is paid nothing until the first promotion, and the offer says so.</summary>
public sealed class FindLearningSkillsPanel : JobMarketPanel
{
    // Shifts where in the year's sequence the rare trades read their chance; every opener leaves it at 0.
    private int m_Number;

    protected override string Title => T("学 艺");
    protected override List<Career> Openings => JobMarket.Careers(m_Number, CareerType.Artisan);

    /// <summary>Lists the openings again, the rare trades drawn at <paramref name="number"/> past their ids.</summary>
    public void Refresh(int number)
    {
        m_Number = number;
        Refresh();
    }

    protected override long DrawSalary(Job job) => 0;

    protected override void Apply(Career career, string employer, long salary) =>
        Status.AssumeJob(Player, career, career.Jobs[0], employer, salary: 0);
}
