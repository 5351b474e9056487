/*
 * Holds the careers of both databases to the rules that other code relies on, passing each
 * condition to the audit with the row it concerns and a message. Check joins the two lists, tests
 * names across them, sends each career through CheckOffer and CheckLadder, and ends with two
 * careers known by fixed ids. Ids are positions given by Career.Derive, so the databases must be
 * numbered before this runs.
 */
namespace BrelmotGame.Careers;

/// <summary>What the rules assume of every career, ordinary or official.</summary>
public sealed class CareerCheck : IContentCheck
{
    /// <summary>
    /// A position in CareerTree, so a row inserted or removed above it puts another career at this
    /// id.
    /// </summary>
    private const int MakeUpArtistId = 15;
    private const int FewestActionsOnOffer = 4;

    public void Check(ContentAudit content)
    {
        var database = content.Get<CareerDatabase>();
        var all = database.CareerTree.Concat(content.Get<GovernmentPostDatabase>().OfficialTree).ToList();
        content.RequireUnique(all, career => career.Name, "career");
        foreach (var career in all)
        {
            CheckOffer(content, career);
            CheckLadder(content, career);
        }

        // A missing career fails as well, since null does not match the pattern.
        content.Require(
            database.FindCareer(Career.ReligiousId)
                is { CareerType: CareerType.Special, GenderRequire: GenderSpecial.Male } religious
                && religious.Jobs.TrueForAll(job => job is { CanRetire: false, DismissConditions: null or [] }),
            database,
            $"career {Career.ReligiousId} must be the monks': Special, for men, and never retired or dismissed"
        );
        content.Require(
            database.FindCareer(MakeUpArtistId) is { GenderRequire: GenderSpecial.Female, Jobs.Count: <= 8 },
            database,
            $"career {MakeUpArtistId} must be the make-up artist's: for women, with at most eight jobs"
        );
    }

    private static void CheckOffer(ContentAudit content, Career career)
    {
        content.Require(
            career is { Jobs.Count: > 0, CompanyNames.Count: > 0 },
            career,
            "a career needs a job and an employer"
        );
        content.Require(
            career.CareerType != CareerType.Hidden || career.AssumeText != "",
            career,
            "a hidden career needs AssumeText"
        );
        // Clerks' careers are exempt from this rule, though not from the two above.
        content.Require(
            career.IsClerk || career.Things.Exists(thing => thing.Type == CareerThingType.StudySkills),
            career,
            "a career needs a StudySkills action, which its holders show at parties"
        );
    }

    private static void CheckLadder(ContentAudit content, Career career)
    {
        // Starting from 0 makes the first job's Comprehension positive. Each job is then compared
        // with the one just before it: in 10, 30, 20, 25 the 20 fails against 30, but 25 passes
        // against 20.
        var below = 0;
        foreach (var job in career.Jobs)
        {
            content.Require(job.Comprehension > below, job, "Comprehension must be above 0 and rise with each step");
            // These ids are positions in the career's Things, so reordering that list changes
            // which actions a job offers, even where this check still passes.
            content.Require(
                job.AvailableThings.Count >= FewestActionsOnOffer
                    && job.AvailableThings.TrueForAll(id => career.FindThing(id) is not null),
                job,
                $"AvailableThings must name at least {FewestActionsOnOffer} actions of the career"
            );
            below = job.Comprehension;
        }
    }
}
