/*
 * Gives medical jobs, both bureau posts and clinic work, through two SetCareer overloads that
 * record the job with Start. With isSelf false they stop there; otherwise they go on to change the
 * player's Life: status, medical books and, for a bureau post, merit. FindMedicalJobNear uses the
 * clinic overload for other people.
 */
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

public sealed partial class CareerPath
{
    /// <summary>As a clinic's id: stay with the present employer, or else take any.</summary>
    public const int SameClinic = -1;

    private const int MedicalCareerId = 0;

    private static MedicalOfficerDatabase MedicalPosts => DataBase.GetDatabase<MedicalOfficerDatabase>();
    private static StudyPlaceDatabase StudyPlaces => DataBase.GetDatabase<StudyPlaceDatabase>();

    /// <summary>Appoints to a post at the palace medical bureau.</summary>
    public void SetCareer(MedicalOfficer medicalOfficer, bool isSelf = true)
    {
        Start(
            JobType.MedicalOfficer,
            medicalOfficer.Id,
            MedicalCareerId,
            T("尚药局"),
            medicalOfficer.Salary,
            medicalOfficer.Name
        );
        if (!isSelf)
            return;

        var life = Life.Instance;
        var merit = life.Self.Achievements;
        // Lifts merit to the threshold of the post one id lower, and never reduces it: with a
        // threshold of 100, merit of 40 becomes 100 and 150 stays. Where no lower post is found,
        // merit is left alone.
        if (MedicalPosts.GetMedicalOfficersOfId(medicalOfficer.Id - 1) is { } below && merit.Value < below.Checkvements)
            merit.Value = below.Checkvements;
        AddDelegateUnder(medicalOfficer.Rank);
        life.SwitchLifeStatus(LifeStatus.Official);
        life.MedicalBooks.CareerNumber = medicalOfficer.MedicalBooksNumber;
    }

    /// <summary>Gives a woman doctor's job at the clinic <paramref name="placeId"/>.</summary>
    public void SetCareer(MedicalJob medicalJob, int placeId = SameClinic, bool isSelf = true)
    {
        var clinics = StudyPlaces.StudyOfHospitals;
        // The present employer is matched by its shown name, as the job record keeps a name and no
        // clinic id. No match, whether by name or by id, falls back to a random clinic.
        var clinic =
            (
                placeId == SameClinic
                    ? clinics.Find(place => place.Name.IsShownAs(CurrentJobData?.CompanyName))
                    : clinics.Find(place => place.Id == placeId)
            ) ?? clinics.GetRandom();
        // Drawn anew at each call, so the same job can pay differently; the cast drops any
        // fraction, as 1,235 at 1.5 gives 1,852.
        var salary = (long)(medicalJob.SalaryRange.Random() * clinic.SalaryMultiple);
        Start(JobType.MedicalJob, medicalJob.Id, MedicalCareerId, clinic.Name.ToString(), salary, medicalJob.Name);
        if (!isSelf)
            return;

        AddDelegateUnderOfMedicalJob(medicalJob.Id);
        Life.Instance.SwitchLifeStatus(LifeStatus.Employed);
        // When the luck fails, CareerNumber keeps its earlier value.
        if (IsTrustedWithBooks(medicalJob.Id))
            Life.Instance.MedicalBooks.CareerNumber = medicalJob.MedicalBooksNumber;
    }

    /// <summary>The two lowest jobs get at the clinic's books only by luck.</summary>
    private static bool IsTrustedWithBooks(int step) => step > 1 || Utility.Random.Probability(step == 1 ? 20 : 10);

    private void FindMedicalJobNear(int step)
    {
        // Does nothing if no job has the step found. A random clinic's id is passed, so the
        // present employer is not preferred.
        if (MedicalPosts.GetMedicalJobOfId(StepNear(step, MedicalPosts.MedicalJob.Count)) is { } job)
            SetCareer(job, StudyPlaces.StudyOfHospitals.GetRandom().Id, isSelf: false);
    }
}
