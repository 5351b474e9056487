/*
 * Fills the job market with clerk careers, naming the player's province as employer for each, and
 * sends applications to JobMarket.ApplyAsClerk, which checks the conditions and appoints to the
 * career's government post.
 */
namespace BrelmotGame.Careers.Work;

/// <summary>The unranked clerkships of the county office.</summary>
public sealed class DutyDifferencePanel : JobMarketPanel
{
    protected override string Title => T("当 差");
    protected override List<Career> Openings => JobMarket.ClerkCareers();

    protected override string DrawEmployer(Career career) => Player.ProvinceName;

    protected override string ItemName(string employer, Job job) => job.Name;

    protected override string OfferTitle(string employer, Career career) => T("{0}{1}", employer, career.Name);

    protected override void Apply(Career career, string employer, long salary) => JobMarket.ApplyAsClerk(career);
}
