/*
 * Promotes, demotes, dismisses and pays the holders of medical posts on two separate ladders,
 * MedicalOfficer for the palace and MedicalJob for doctors. The isOfficer argument chooses the
 * ladder, and the method behind it looks the post up by type, so a person without such a post is
 * left as is. Neighbouring posts are found by Id plus or minus one. After SetCareer the player's
 * change is passed on to Life, while losing the profession altogether goes through Dismissal.
 */
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

public static partial class Status
{
    /// <summary>Entering this palace post resets achievements, and falling out of it means dismissal.</summary>
    private const int FirstSeniorOfficerId = 4;

    /// <summary>From this palace post on, promotion is only sure past the whole threshold.</summary>
    private const int FirstContestedOfficerId = 3;
    private const int OldestMedicalBeginner = 35;
    private const float MedicalPromotionShare = 0.8f;
    private const float PoorMedicalRecordShare = 0.6f;

    private static MedicalOfficerDatabase MedicalPosts => DataBase.GetDatabase<MedicalOfficerDatabase>();

    /// <summary>
    /// True means that the new post has been set; false covers a missing post, the top of the
    /// ladder, unmet conditions and a lost draw alike.
    /// </summary>
    public static bool AskForPromotionOfMedical(Person person, bool isOfficer) =>
        isOfficer ? PromoteMedicalOfficer(person) : PromoteDoctor(person);

    /// <summary>One review that may demote or dismiss the holder of a medical post.</summary>
    public static void AskForDownOfMedical(Person person, bool isOfficer)
    {
        if (isOfficer)
            ReviewMedicalOfficer(person);
        else
            ReviewDoctor(person);
    }

    /// <summary>A female doctor's raise, always granted.</summary>
    public static void AskForRaiseMoneyOfMedical(Person person)
    {
        if (person.CareerPath.GetJob<MedicalJob>() is not { } post || person.CareerPath.CurrentJobData is not { } job)
            return;

        RaiseMedicalSalary(
            job,
            post.RaiseRange.Random(),
            T("涨薪"),
            T("{0}接受了你的涨薪要求，给你涨了年例。", job.CompanyName)
        );
    }

    /// <summary>Raises a salary by about the amount, at least a twentieth and at most double, and tells the player.</summary>
    public static void RaiseMedicalSalary(JobData job, long amount, string title, string answer)
    {
        (job.Salary, var percent) = Salaries.Raise(job.Salary, amount);
        // Comes after the assignment, so that the job handed over already carries the new salary.
        MedicalAnnouncements.Raise(job, percent, title, answer);
    }

    private static bool PromoteMedicalOfficer(Person person)
    {
        if (person.CareerPath.GetJob<MedicalOfficer>() is not { } post)
            return false;
        if (MedicalPosts.GetMedicalOfficersOfId(post.Id + 1) is not { } next)
            return NoHigherMedicalPost();

        var achievements = person.Achievements.Value;
        if (
            !person.MyCondition.CheckConditions(next.Conditions)
            || achievements <= MedicalPromotionShare * post.Checkvements
        )
            return false;

        // With a threshold of 100, more than 80 is enough for a sure rise to a post below
        // FirstContestedOfficerId. From that post on, 101 is sure, while 81 to 100 has a 75
        // percent chance.
        var isContested = next.Id >= FirstContestedOfficerId;
        var excels = isContested && achievements > post.Checkvements;
        if (isContested && !excels && !Utility.Random.Probability(75))
            return false;

        if (excels && next.Id == FirstSeniorOfficerId)
            person.Achievements.Value = 0;
        person.CareerPath.SetCareer(next, person.IsSelf());
        if (person.IsSelf())
            Life.Instance.UpMedicalPost(person);
        // Read after SetCareer, so the extra 5 to 15 percent is added to the new post's salary:
        // 200 with a draw of 10 becomes 220.
        if (excels && person.CareerPath.CurrentJobData is { } job)
            job.Salary += job.Salary * Utility.Random.GetRandomInclusive(5, 15) / 100;
        return true;
    }

    private static bool PromoteDoctor(Person person)
    {
        if (person.CareerPath.GetJob<MedicalJob>() is not { } post)
            return false;
        if (MedicalPosts.GetMedicalJobOfId(post.Id + 1) is not { } next)
            return NoHigherMedicalPost();
        // Doctors are measured against Comprehension, where officers use Checkvements, and past 80
        // percent of it no draw is involved.
        if (
            !person.MyCondition.CheckConditions(next.Conditions)
            || person.Achievements.Value <= MedicalPromotionShare * post.Comprehension
        )
            return false;

        person.CareerPath.SetCareer(next, CareerPath.SameClinic, person.IsSelf());
        if (person.IsSelf())
            Life.Instance.UpMedicalPost(person);
        return true;
    }

    private static bool NoHigherMedicalPost()
    {
        Log.Debug("好像已经没有更高的职位了");
        return false;
    }

    private static void ReviewMedicalOfficer(Person person)
    {
        if (
            person.CareerPath.GetJob<MedicalOfficer>() is not { } post
            || !person.MyCondition.CheckConditions(post.DismissConditions)
        )
            return;

        // Counted before the outcome is known, so an officer whom the draw below spares keeps the
        // added year.
        person.DownYear++;
        // An officer in the lowest post is dismissed without a draw, unlike a doctor, who faces
        // the draw first.
        if (MedicalPosts.GetMedicalOfficersOfId(post.Id - 1) is not { } lower)
        {
            Dismissal.Dismiss(person, null);
            return;
        }

        var isPoor = HasPoorMedicalRecord(person, post.Checkvements);
        // A poor record is looked at first and gives 65 percent at whatever post; a better one
        // gives 75 from FirstSeniorOfficerId up and 45 below it.
        if (
            !Utility.Random.Probability(
                isPoor ? 65
                : post.Id >= FirstSeniorOfficerId ? 75
                : 45
            )
        )
            return;

        var leavesSeniorPosts = post.Id == FirstSeniorOfficerId;
        // The count survives when an officer with a poor record falls from the
        // FirstSeniorOfficerId post; otherwise it starts again from 0.
        if (!(leavesSeniorPosts && isPoor))
            person.DownYear = 0;
        if (leavesSeniorPosts || IsTooOldToStartOver(person, lower))
        {
            Dismissal.Dismiss(person, null);
            return;
        }

        person.CareerPath.SetCareer(lower, person.IsSelf());
        if (person.IsSelf())
            Life.Instance.DownMedicalPost(person, isThreeYears: false, null);
    }

    private static void ReviewDoctor(Person person)
    {
        if (
            person.CareerPath.GetJob<MedicalJob>() is not { } post
            || !person.MyCondition.CheckConditions(post.DismissConditions)
        )
            return;
        if (!Utility.Random.Probability(HasPoorMedicalRecord(person, post.Comprehension) ? 65 : 45))
            return;
        // A missing lower post and an age too high for the lowest one end alike, in dismissal, and
        // the lookup has to come first because the age test needs the lower post.
        if (MedicalPosts.GetMedicalJobOfId(post.Id - 1) is not { } lower || IsTooOldToStartOver(person, lower))
        {
            Dismissal.Dismiss(person, null);
            return;
        }

        person.DownYear = 0;
        person.CareerPath.SetCareer(lower, CareerPath.SameClinic, person.IsSelf());
        if (person.IsSelf())
            Life.Instance.DownMedicalPost(person, isThreeYears: false, null);
    }

    /// <summary>
    /// Achievements of 50 against a threshold of 100 give a share of 0.5, which counts as poor.
    /// </summary>
    private static bool HasPoorMedicalRecord(Person person, int threshold) =>
        person.Achievements.Value / threshold < PoorMedicalRecordShare;

    /// <summary>
    /// Falling to post 0 at 36 means dismissal, while at 35 the post is still given.
    /// </summary>
    private static bool IsTooOldToStartOver(Person person, IMedicalPost lower) =>
        lower.Id == 0 && person.Age > OldestMedicalBeginner;
}
