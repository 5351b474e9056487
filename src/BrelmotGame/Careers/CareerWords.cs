/*
 * Builds a Person for an event and gives that person the job a ChooseCareer names. The person is
 * created first, then the branch for the job type looks up the row and writes it to the person's
 * CareerPath, with a helper for trades. The lookups assume that the ids exist, so a wrong one
 * fails here instead of yielding a jobless stranger.
 */
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Marriage;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Careers;

/// <summary>The variables of events that make up a stranger at work.</summary>
public static class CareerWords
{
    /// <summary>A stranger in the player's city who holds the job named, a monk's or a post's among them.</summary>
    [MethodConfig]
    public static Person MyRandomStrangerOnJob(
        this Variable variable,
        Gender gender,
        Vector2Int age,
        ChooseCareer chooseCareer
    )
    {
        var person = new Person(gender, age.Random(), needInitLife: false, isInSameCity: true);
        var (type, careerId, jobId) = chooseCareer;
        var posts = DataBase.GetDatabase<GovernmentPostDatabase>();
        var medical = DataBase.GetDatabase<MedicalOfficerDatabase>();
        switch (type)
        {
            case JobType.EarnALiving:
                TakeUpTrade(person, DataBase.GetDatabase<CareerDatabase>().FindCareer(careerId)!, jobId);
                break;
            case JobType.DutyDifference:
                // The incoming id is looked up as a post id, which leads to the career of that
                // post's clerks.
                var office = posts.FindCareerOfGovernmentPostId(careerId)!;
                var desk = office.FindJob(jobId)!;
                // Records office.Id and not the incoming careerId, because CareerPath later finds
                // a clerk's career by the career's own id. The call writes the record directly, so
                // nothing is archived.
                person.CareerPath.SetCurrentJobData(
                    type,
                    jobId,
                    office.Id,
                    office.CompanyNames.GetRandom(),
                    desk.SalaryRange.Random(),
                    desk.Name
                );
                break;
            case JobType.GovernmentPost:
                var post = posts.GetGovernmentPost(jobId)!;
                // Both isSelf: false and the person are needed: if either were left out, SetCareer
                // would appoint the player.
                person.CareerPath.SetCareer(post, GovernedAreas.ForRank(post.Rank), isSelf: false, person);
                // The post has moved him to its seat, but he is here to meet the player.
                person.NowStayAreaData = Life.Instance.Self.NowStayAreaData;
                break;
            case JobType.MedicalOfficer:
                person.CareerPath.SetCareer(medical.GetMedicalOfficersOfId(jobId)!, isSelf: false);
                break;
            case JobType.MedicalJob:
                var clinic = DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals.GetRandom();
                person.CareerPath.SetCareer(medical.GetMedicalJobOfId(jobId)!, clinic.Id, isSelf: false);
                break;
            // Accepted without setting a job record, where an unlisted type would throw.
            case JobType.JoinTheArmy:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(chooseCareer));
        }
        return person;
    }

    /// <summary>
    /// Sets the outward signs of a religious career before recording the job. The job must exist in
    /// the career; its company is drawn from the career's names and its pay from the job's own
    /// salary range.
    /// </summary>
    private static void TakeUpTrade(Person person, Career career, int jobId)
    {
        if (career.Id == Career.ReligiousId)
        {
            person.Avatar.HairId = AvatarDatabase.ShavenHairId;
            person.ReligiousName = DataBase.GetDatabase<TempleDatabase>().ReligiousName.GetRandom();
        }
        var job = career.FindJob(jobId)!;
        person.CareerPath.SetJob(career, job, career.CompanyNames.GetRandom(), job.SalaryRange.Random());
    }
}
