/*
 * Audits the temple's content against what the temple's code relies on, and reports each gap
 * through ContentAudit. Check fetches the database and hands its lists to one helper each for
 * spirits, donation goods and fortune sticks; names and the religious career it checks itself. The
 * limits come from the classes that use them, such as Worship.MostOptions and Offering.Largest, so
 * changing one there changes the demand here.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Venues.Temple;

public sealed class TempleCheck : IContentCheck
{
    private const int VerseLines = 4;

    public void Check(ContentAudit content)
    {
        var temple = content.Get<TempleDatabase>();
        content.Require(temple.ReligiousName.Count > 0, temple, "a new monk needs a religious name");
        content.RequireUnique(temple.ReligiousName, name => name, "religious name");
        CheckSpirits(content, temple);
        CheckGoods(content, temple.WorshipGoods);
        CheckLots(content, temple.DrawLotsDescription);
        content.Require(
            content.Get<CareerDatabase>().FindCareer(Career.ReligiousId) is { CompanyNames.Count: > 0 } career
                && career.FindJob(Abbot.NoviceJobId) is not null,
            temple,
            "the religious career needs a novice's job and a temple to serve in"
        );
    }

    private static void CheckSpirits(ContentAudit content, TempleDatabase temple)
    {
        // With no tablets standing, Worship may offer as many as MostOptions Buddhas, and a
        // shorter list could not fill the menu.
        content.Require(temple.BuddhaName.Count >= Worship.MostOptions, temple.BuddhaName, "too few Buddhas");
        foreach (var buddha in temple.BuddhaName)
            content.Require(
                buddha.Result is { Count: > 0 },
                buddha,
                "a Buddha without results wastes the year's worship"
            );
        content.Require(
            temple.HolySpirit.Count <= TempleDatabase.OrdinarySpirits,
            temple.HolySpirit,
            "only the first three ordinary spirits are ever offered"
        );
        foreach (var spirit in temple.HolySpirit)
            content.Require(spirit.Condition is not null, spirit, "needs a condition list, if only an empty one");
        // Both lists are checked together because their tablets share one dictionary keyed by
        // Name.Source; two spirits of one name would share a tablet.
        content.RequireUnique(
            temple.SpecialHolySpirit.Concat(temple.HolySpirit),
            spirit => spirit.Name.Source,
            "spirit"
        );
    }

    private static void CheckGoods(ContentAudit content, List<WorshipGoods> goods)
    {
        // Holds the lowest donation not yet known to build something. With a start of 100, ranges
        // 100–199 and 200–500 move it to 200 and then 501; had the second begun at 202, it would
        // stay at 200 and be reported. Sorting by lower end makes one pass enough, and 1L keeps
        // the sum from overflowing an int.
        var uncovered = Offering.BuildsFrom;
        foreach (var range in goods.Select(each => each.Cost).OrderBy(range => range.x))
        {
            if (range.x <= uncovered)
                uncovered = Math.Max(uncovered, range.y + 1L);
        }

        content.Require(uncovered > Offering.Largest, goods, $"a donation of {uncovered} builds nothing");
    }

    private static void CheckLots(ContentAudit content, List<LotResult> lots)
    {
        content.RequireUnique(lots, lot => lot.Key, "title");
        foreach (var grade in Enum.GetValues<AskForSignType>())
        {
            // GetRandomDrawLotsDescription picks among the sticks of one grade, so a grade without
            // any would leave it nothing to pick.
            content.Require(lots.Exists(lot => lot.Type == grade), lots, $"no stick is a {grade}");
            content.RequirePicture(StickScene.PictureOf(grade), lots);
        }

        foreach (var lot in lots)
        {
            // A line break at the end counts as a fifth, empty line and fails.
            content.Require(lot.Value.Split('\n').Length == VerseLines, lot, "a verse has four lines");
            content.Require(
                Enum.GetValues<AskForSignForWhat>().All(lot.AskForResult.ContainsKey),
                lot,
                "a stick answers all four questions"
            );
        }
    }
}
