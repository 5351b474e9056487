/*
 * Moves workers up and down the list of jobs in their career. AskForPromotion checks comprehension
 * and conditions, sets the next job with a new salary and then announces it. Demote tests the
 * dismissal conditions and sets the job below, or hands over to Dismiss when there is none. Both
 * keep the worker in the same company.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Careers;

public static partial class Status
{
    /// <summary>Up to this step, enough comprehension stands in for the next step's conditions.</summary>
    private const int LastForgivingStep = 2;
    private const int YearsBeforeDemotion = 3;
    private const float ComprehensionKeptOnDemotion = 0.8f;

    public static void AskForPromotion(Person person, bool isActive)
    {
        var path = person.CareerPath;
        if (!path.HasJob())
            return;

        // Taken before SetJob, because the old salary is compared afterwards; this relies on
        // SetJob leaving this record alone.
        var held = path.CurrentJobData!;
        if (path.GetCareer() is not { } career || career.FindJob(held.JobId) is not { } job)
        {
            Refuse(T("你不知道该向谁申请"));
            return;
        }
        if (career.Jobs.ElementAtOrDefault(career.Jobs.IndexOf(job) + 1) is not { } next)
        {
            Refuse(T("没有更高级的职位了"));
            return;
        }

        var comprehension = path.GetComprehension(career.Id);
        var isReady = comprehension >= job.Comprehension;
        // A promotion that nobody asked for waits silently for enough comprehension; a request
        // goes on and can still succeed on the next job's conditions.
        if (!isActive && !isReady)
            return;

        // If the next job asks for 100, comprehension must pass 50 as well as reach the present
        // job's own mark.
        var isForgiven = isReady && job.Id <= LastForgivingStep && next.Comprehension / 2f < comprehension;
        if (!isForgiven && !person.Meets(next.Conditions))
        {
            Refuse(T("你的资质尚有不足，{0}拒绝了你的升职请求", held.CompanyName));
            return;
        }

        long offered = next.SalaryRange.Random();
        // An unpaid job takes the offer as it is. Otherwise the offer becomes a bounded rise: from
        // 100, an offer of 150 gives 150 and 50 percent, 300 is held to 200, and an offer below
        // 100 still adds about a twentieth.
        var (salary, percent) = held.Salary == 0 ? (offered, 0) : Salaries.Raise(held.Salary, offered - held.Salary);
        path.SetJob(career, next, held.CompanyName, salary);

        // Rounding down can swallow the least rise: 10 grows to 10.5 and is stored as 10, and then
        // no salary line is shown.
        var isRise = held.Salary != 0 && salary > held.Salary;
        if (person.IsSelf())
            AnnouncePromotion(job, next, path.CurrentJobData!, isRise ? percent : null, isActive);
        else if (isRise && person.HasRelationship())
            RecordRelativesPromotion(person, job, next, held.Salary, salary);

        // Reasons are told just to a player who asked; for other persons the promotion fails
        // without a word.
        void Refuse(string reason)
        {
            if (isActive && person.IsSelf())
                Notice.Tell(DialogStyle.Work, T("申请升职"), reason);
        }
    }

    /// <summary>The yearly check whether a settled worker still suits the job.</summary>
    public static void Demote(Person person)
    {
        var path = person.CareerPath;
        // Time has to reach 3 and also pass PreventDemoteYear: if that is 5, year 5 is spared and
        // year 6 is checked.
        if (path.CurrentJobData is not { Time: >= YearsBeforeDemotion } held || held.Time <= held.PreventDemoteYear)
            return;
        // A stranger's invented job has no ladder to fall down.
        if (path.GetCareer() is not { } career || career.FindJob(held.JobId) is not { } job)
            return;
        // Meets takes an empty or missing list as met, so the count test keeps jobs without
        // dismissal conditions from being lost.
        if (job.DismissConditions is not { Count: > 0 } || !person.Meets(job.DismissConditions))
            return;

        if (career.FindJob(job.Id - 1) is not { } lower)
        {
            Dismiss(person);
            return;
        }

        if (person.IsSelf())
            Notice.TellAndRecord(
                DialogStyle.Work,
                T("降职"),
                T("你的职位从{0}降低到{1}", Calling(job.Name), Calling(lower.Name))
            );
        else
            Notice.Record(
                T(
                    "我的{0}{1}职位从{2}降低到{3}",
                    person.AppellationInSentence(),
                    person.Name,
                    Calling(job.Name),
                    Calling(lower.Name)
                )
            );

        // Set to 80 percent of the lower job's mark, so 40 for a mark of 50, which leaves the
        // worker short of what an unasked promotion needs.
        var key = career.Id.ToString();
        if (path.Comprehension.ContainsKey(key))
            path.Comprehension[key] = (int)(lower.Comprehension * ComprehensionKeptOnDemotion);
        path.SetJob(career, lower, held.CompanyName, lower.SalaryRange.Random());
    }

    private static void AnnouncePromotion(Job from, Job to, JobData now, int? risePercent, bool isActive)
    {
        var opening = isActive ? T("{0}接受了你的升职申请", now.CompanyName) : T("{0}给你升了职", now.CompanyName);
        var dialog = Notice.TellAndRecord(DialogStyle.Work, T("升职"), opening);
        dialog.Text(T("你的职位从{0}上升到{1}", Calling(from.Name), Calling(to.Name)));
        Notice.Record(T("我的职位从{0}上升到{1}", Calling(from.Name), Calling(to.Name)));
        if (risePercent is not { } percent)
            return;

        var salary = GameUtility.GetMoneyDesc(now.Salary);
        var rise = GameUtility.GetPercentage(percent);
        dialog.Text(T("你的薪水被提升到了{0}，增加了{1}", salary, rise));
        Notice.Record(T("我的薪水被提升到了{0}，增加了{1}", salary, rise));
    }

    private static void RecordRelativesPromotion(Person person, Job from, Job to, long oldSalary, long newSalary)
    {
        var kin = person.AppellationInSentence();
        Notice.Record(T("我的{0}{1}职位从{2}上升到{3}", kin, person.Name, Calling(from.Name), Calling(to.Name)));
        Notice.Record(
            T(
                "我的{0}{1}薪水从{2}上升到{3}",
                kin,
                person.Name,
                GameUtility.GetMoneyDesc(oldSalary),
                GameUtility.GetMoneyDesc(newSalary)
            )
        );
    }

    private static string Calling(string name) => GameUtility.Calling(name);
}
