/*
 * Runs a person's working year: pay, career events, medical reviews and retirement. WorkYear sets
 * the order: salary comes in before the player's costs go out, and retirement comes last, so a
 * person who retires has still been paid and reviewed that year. ReviewGovernmentPost stands apart
 * and is called from CloseYear. UpYear, DownYear and GovernmentOfYear carry the reviews' counts
 * from one year to the next.
 */
using BrelmotGame.Careers;
using BrelmotGame.MedicalCareer;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int RetirementAge = 60;
    private const int YearsBetweenReviews = 3;

    private static MedicalOfficerDatabase MedicalPosts => DataBase.GetDatabase<MedicalOfficerDatabase>();
    private static GovernmentPostDatabase GovernmentPosts => DataBase.GetDatabase<GovernmentPostDatabase>();

    /// <summary>Holds a duty job attached to a government post.</summary>
    private bool ServesGovernmentPost => CareerPath.GetCareer()?.CareerType == CareerType.GovernmentPost;

    internal void WorkYear()
    {
        DrawSalary();
        if (IsSelf())
        {
            ReceiveGreetingsLetter();
            AnnualExpenses();
            // Takes in one sum the expenses booked so far, so entries booked later are not part of
            // this charge. It is unchecked and can leave the purse in debt.
            Purse.Charge(ExpenditureDictionary.Values.Sum());
        }
        MeetCareerEvent();
        if (HasRelationship())
            ReviewMedicalPost();
        Retire();
    }

    private void DrawSalary()
    {
        if (CareerPath.CurrentJobData is not { } job)
            return;

        CareerPath.NextYear();
        if (job.JobType == JobType.EarnALiving)
            CareerPath.ModifyComprehension(job.CareerId.ToString(), DrawComprehensionGain());
        Purse.Receive(job.Salary);
        BookSalary();
        if (IsSelf() && job.JobType == JobType.GovernmentPost)
            Life.Instance.GovernmentPostYear++;
    }

    /// <summary>
    /// Draws from 0 up to mean / 20 + 3, cut to a whole number: required stats averaging 50 give
    /// 5.5, so 0 to 5. Without required stats the gain is 0, and nothing is divided by zero.
    /// </summary>
    private int DrawComprehensionGain()
    {
        // The mean is taken as an average of a sequence takes it: summed as a double, then made a float.
        var (sum, count) = (0d, 0);
        foreach (var stat in GetValues(CareerPath.GetJob<Job>()?.RequireStatType ?? StatType.None))
            (sum, count) = (sum + stat.Value, count + 1);
        var gain = count == 0 ? 0 : GetRandomInclusive(0, (int)((float)(sum / count) / 20 + 3));
        return IsSelf() ? gain + Talents.AutoReduceCareerComprehensionPerYear.Random() : gain;
    }

    private void MeetCareerEvent()
    {
        if (
            LifeStatus != LifeStatus.Employed
            || !(CareerPath.Is(JobType.EarnALiving) || CareerPath.Is(JobType.DutyDifference))
        )
            return;

        // The second draw is made only when the first succeeds: 50% demotion, 25% a raise, 25%
        // promotion.
        if (!Probability(50))
            Status.Demote(this);
        else if (Probability(50))
            Status.AskRaiseMoney(this, false);
        else
            Status.AskForPromotion(this, false);
    }

    private void ReviewMedicalPost()
    {
        var isOfficer = CareerPath.Is(JobType.MedicalOfficer);
        if (!isOfficer && !CareerPath.Is(JobType.MedicalJob))
            return;

        UpYear++;
        if (Status.AskForPromotionOfMedical(this, isOfficer))
            UpYear = 0;
        // Only a promotion sets UpYear back here, so after three years without one, demotion is
        // asked about every year.
        if (UpYear < YearsBetweenReviews)
            return;

        Status.AskForDownOfMedical(this, isOfficer);
        // The post is read again after the call above. If no post has the id one below, the person
        // stays and DownYear keeps its count.
        if (
            DownYear >= YearsBetweenReviews
            && CareerPath.CurrentJobData is { JobType: JobType.MedicalOfficer } post
            && MedicalPosts.GetMedicalOfficersOfId(post.JobId - 1) is { } lower
        )
        {
            DownYear = 0;
            CareerPath.SetCareer(lower, IsSelf());
            Life.Instance.DownMedicalPost(this, true, null);
        }
    }

    private void Retire()
    {
        if (
            Age != RetirementAge
            || LifeStatus != LifeStatus.Employed
            || CareerPath.GetJob<Job>() is not { CanRetire: true }
        )
            return;

        // Read before RemoveJob, while there is still a job to name.
        var company = CareerPath.CurrentJobData!.CompanyName;
        Relate(Source("我从{0}退休了"), Source("{0}从{1}退休了"), company);
        if (IsSelf())
            Notice.Tell(DialogStyle.Work, T("退休"), T("你从{0}退休了", company), AnimType.Scale);
        CareerPath.RemoveJob();
        SetStatus(LifeStatus.Retirement);
    }

    private void ReviewGovernmentPost()
    {
        // The count rises only for those who serve: the first two calls return, the third reviews
        // the post and starts again from 0.
        if (!ServesGovernmentPost || ++GovernmentOfYear < YearsBetweenReviews)
            return;

        GovernmentOfYear = 0;
        if (GovernmentPosts.GetGovernmentPost(CareerPath.GetCareer()!.GovernmentPostId) is { } post)
            Status.CheckGovernmentPost(post.Rank, this, false);
    }
}
