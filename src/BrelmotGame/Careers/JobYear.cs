/*
 * Runs a person's working year on top of their CareerPath. Work adds experience and pays the
 * salary, Roll and CountReviewYear hand the outcome to Status, and Retire ends the job. Each step
 * returns early for people it does not concern, so callers need not sort them first.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Careers;

/// <summary>The steps of a person's year that concern work, in the order in which the year runs them.</summary>
public static class JobYear
{
    private const int RetirementAge = 60;
    private const int YearsBetweenReviews = 3;

    /// <summary>A year on the job: experience and pay.</summary>
    public static void Work(Person person)
    {
        var path = person.CareerPath;
        if (path.CurrentJobData is not { } held)
            return;

        path.NextYear();
        // Comprehension grows here only in ordinary careers; clerks and post holders are merely
        // paid.
        if (held.JobType == JobType.EarnALiving && path.GetJob<Job>() is { } job)
        {
            var growth = BaseGrowth(person, job.RequireStatType);
            if (person.IsSelf())
                growth += Life.Instance.TalentValue.AutoReduceCareerComprehensionPerYear.Random();
            path.ModifyComprehension(held.CareerId.ToString(), growth);
        }

        var isPost = held.JobType == JobType.GovernmentPost;
        person.Money.Modify(held.Salary);
        person.IncomeDictionary.Append(isPost ? T("俸禄") : T("年给"), held.Salary);
        if (isPost && person.IsSelf())
            Life.Instance.GovernmentPostYear++;
    }

    /// <summary>The employer's yearly look at a worker: a raise, a promotion or, as often as both, a demotion check.</summary>
    public static void Roll(Person person)
    {
        var path = person.CareerPath;
        if (
            person.LifeStatus != LifeStatus.Employed
            || !(path.Is(JobType.EarnALiving) || path.Is(JobType.DutyDifference))
        )
            return;

        // The second draw is made only if the first succeeds: half of the years bring a demotion
        // check, a quarter a raise and a quarter a promotion.
        if (!Utility.Random.Probability(50))
            Status.Demote(person);
        else if (Utility.Random.Probability(50))
            Status.AskRaiseMoney(person, isActive: false);
        else
            Status.AskForPromotion(person, isActive: false);
    }

    public static void Retire(Person person)
    {
        var path = person.CareerPath;
        // The age must be exactly sixty, so the step has to see a person in that very year;
        // someone older is not retired here.
        if (
            person is not { LifeStatus: LifeStatus.Employed, Age: RetirementAge }
            || path.GetJob<Job>() is not { CanRetire: true }
        )
            return;

        // Read before RemoveJob, since both messages still need the employer's name.
        var company = path.CurrentJobData!.CompanyName;
        Notice.Record(T("{0}从{1}退休了", person.GetAppellationDescribe(), company));
        path.RemoveJob();
        person.Become(LifeStatus.Retirement);
        if (person.IsSelf())
            Notice.Tell(DialogStyle.Work, T("退休"), T("你从{0}退休了", company), AnimType.Scale);
    }

    /// <summary>A clerk is reviewed every third year.</summary>
    public static void CountReviewYear(Person person)
    {
        // The counter rises only for clerks, because the left test comes first. Values 1 and 2
        // return; 3 brings the review, after which it restarts from zero.
        if (
            person.CareerPath.GetPost() is not { IsClerk: true } post
            || ++person.GovernmentOfYear < YearsBetweenReviews
        )
            return;
        Status.CheckGovernmentPost(post.Rank, person, isActive: false);
        person.GovernmentOfYear = 0;
    }

    private static int BaseGrowth(Person person, StatType required)
    {
        var values = required.Each().Select(stat => person.GetValue(stat)?.Value ?? 0f).ToList();
        // A stat the person lacks counts as zero. A mean of 60 gives 60 / 20 + 3 = 6, so growth is
        // drawn from 0 to 6. Without required stats the growth is 0, as Average would throw on an
        // empty list.
        return values.Count == 0 ? 0 : Utility.Random.GetRandomInclusive(0, (int)(values.Average() / 20f + 3f));
    }
}
