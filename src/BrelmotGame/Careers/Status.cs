using BrelmotGame.Events;

namespace BrelmotGame.Careers;

/// <summary>
/// The rules that change a person's station: work, office and schooling. The player is told in a dialog; of others the
/// history takes note. Where a rule has <c>isActive</c>, it is true when the player asked and false for a yearly roll.
/// </summary>
public static partial class Status
{
    public static void AssumeJob(
        Person person,
        Career career,
        Job job,
        string companyName,
        long salary,
        bool skipCondition = false
    )
    {
        if (!skipCondition && !person.Meets(job.Conditions))
        {
            if (person.IsSelf())
                Notice.TellAndRecord(
                    DialogStyle.Work,
                    T("失败"),
                    T("你去接{0}的活儿，能力稍逊一筹，未能胜任", GameUtility.ANamed(job.Name))
                );
            return;
        }

        person.CareerPath.SetJob(career, job, companyName, salary);
        person.Become(LifeStatus.Employed);
        if (person.IsSelf())
        {
            var text =
                career.CareerType == CareerType.Hidden
                    ? T("师傅带你回到了驻地，经过拜师仪式后你成为了一名{0}", GameUtility.Calling(job.Name))
                    : T("你去接{0}的活，因为手脚利索，机灵勤快顺利接下", GameUtility.ANamed(job.Name));
            Notice.TellAndRecord(DialogStyle.Work, T("就职"), text);
            ScreenNews.CaptionChanged(T("在职"));
        }
        else if (person.HasRelationship())
        {
            Notice.Record(
                T(
                    "我的{0}{1}找到了{2}的工作",
                    person.AppellationInSentence(),
                    person.Name,
                    GameUtility.ANamed(job.Name)
                )
            );
        }
    }

    /// <summary>Only the player is ever raised, and at most once a year in one job.</summary>
    public static void AskRaiseMoney(Person person, bool isActive)
    {
        if (!person.IsSelf() || person.CareerPath.CurrentJobData is not { } held)
            return;

        if (person.CareerPath.GetJob<Job>() is not { } job || !IsRaiseGranted(person, held, job))
        {
            if (isActive)
                Notice.Tell(
                    DialogStyle.Work,
                    T("申请加薪"),
                    T("{0}拒绝了你的加薪要求", held.CompanyName),
                    AnimType.Scale
                );
            return;
        }

        var amount = Salaries.ScaleByPercent(
            job.RaiseRange.Random(),
            Life.Instance.TalentValue.RaiseSalaryIncreaseRange.Random()
        );
        (held.Salary, var percent) = Salaries.Raise(held.Salary, amount);
        var salary = GameUtility.GetMoneyDesc(held.Salary);
        var rise = GameUtility.GetPercentage(percent);
        if (isActive)
        {
            Notice
                .Tell(DialogStyle.Work, T("申请加薪"), T("{0}接受了你的加薪请求", held.CompanyName), AnimType.Scale)
                .Text(T("你的年例被提高到了{0}，增加了{1}", salary, rise));
        }
        Notice.Record(T("我的薪水提高到了{0}，增加了{1}", salary, rise));
    }

    public static void Dismiss(Person person)
    {
        if (person.CareerPath.CurrentJobData is not { } held)
            return;

        if (person.IsSelf())
            Notice.TellAndRecord(DialogStyle.Work, T("降职"), T("你被{0}辞退了", held.CompanyName));
        else
            Notice.Record(T("我的{0}{1}被{2}辞退了", person.AppellationInSentence(), person.Name, held.CompanyName));
        person.LeaveWork();
    }

    public static void Resign(Person person)
    {
        if (person.IsSelf())
            Notice.Tell(
                DialogStyle.General,
                T("辞职"),
                T("你已离开{0}", person.CareerPath.CurrentJobData?.CompanyName)
            );
        person.LeaveWork();
    }

    /// <summary>The year's table decides, so asking again cannot change the answer. An unpaid apprentice gets nothing.</summary>
    private static bool IsRaiseGranted(Person person, JobData held, Job job) =>
        Life.Instance.YearData.IsFirstDoSomething(YearKeys.RaiseInJob(job.Name))
        && Utility.Random.GetSequenceValue(person.Id) < job.AskForRaiseSuccessRate
        && held.Salary > 0;
}
