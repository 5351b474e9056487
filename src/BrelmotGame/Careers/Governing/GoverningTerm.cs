using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Governing;

/// <summary>The court's plan for the player's area: five or six tasks to be met in three to six years.</summary>
public static class GoverningTerm
{
    /// <summary>The plan counts as met with at most this many tasks undone.</summary>
    public const int TasksExcused = 2;

    private const float MeritKeptAfterReview = 50;

    private static Life Life => Life.Instance;

    /// <summary>The kinds of the term's tasks, in the order in which they were drawn.</summary>
    public static List<TermTask> Tasks => [.. Life.Task.Keys.Select(TermTask.Find).OfType<TermTask>()];

    public static void NextYear()
    {
        if (Life.Self.IsDeath || !Life.Self.CareerPath.Is(JobType.GovernmentPost) || Life.CityData is not { } area)
            return;

        Dossiers.ScrollItemNextYear();
        CityNextYear(area);
        // A negative count marks a post given earlier in this same year step: its term starts a year later.
        if (Life is { IsFirstYear: true, AdministrationSpendYears: >= 0 })
        {
            Life.AdministrationSpendYears = 0;
            Life.IsFirstYear = false;
            InitTask();
            ShowTask(T("本期任务是："), after: null);
        }
        if (!Life.IsFirstYear && Life.AdministrationSpendYears >= Life.TaskNeedYear)
            EndTerm();
        Life.AdministrationSpendYears++;
    }

    /// <summary>Draws a new term against the area as it stands.</summary>
    public static void InitTask()
    {
        Life.DecreeIssuedName = 1;
        Life.TaxesName = TermTask.FarmTax;
        Life.DossierNumber = 5;
        Life.Task.Clear();
        (Life.TaskNeedYear, var count) = Utility.Random.GetRandom(100) switch
        {
            < 40 => (3, 5),
            < 70 => (4, 5),
            < 90 => (5, 6),
            _ => (6, 6),
        };
        GetTask(count);
        Life.TaskDossierNumberSum = Life.TaskFoodSum = Life.TaskGoldSum = 0;
    }

    /// <summary>Judges the term and pays merit for each task done. True when the plan is met.</summary>
    public static bool CheckTask()
    {
        Life.AdministrationSpendYears = 0;
        foreach (var task in Tasks)
            task.CheckResult();
        if (Life.IsFirstYear)
            return false;

        var done = Life.Task.Values.Count(isDone => isDone);
        var isMet = done >= Life.Task.Count - TasksExcused;
        Life.Self.Achievements.Modify((isMet ? 3 : 2) * done * (Life.TaskNeedYear / 2));
        return isMet;
    }

    private static void GetTask(int number)
    {
        List<TermTask> kinds = [.. TermTask.All];
        Utility.Random.RealRandomList(kinds);
        foreach (var task in kinds.Take(number))
        {
            Life.Task[task.Key] = false;
            task.Draw(Life.TaskNeedYear, Life.CityData ?? new CityData());
        }
    }

    /// <summary>The area's own drift, plus what this year's decrees did.</summary>
    private static void CityNextYear(CityData city)
    {
        var year = Life.YearData;
        city.RandomRange();
        city.AgriculturalChange += year.AgricultureChanged;
        city.EconomicChange += year.EconomicChanged;
        city.PopulationChange += year.PopulationChanged;
        city.PublicOpinionChange += (int)(year.PublicOpinionChanged / 100f * city.PublicOpinionIndex);
        city.SecuritySituationChange += (int)(year.SecuritySituationChanged / 100f * city.SecuritySituation);
        city.NextYear();
    }

    private static void EndTerm()
    {
        var isReviewed = Life.CountTermEnd();
        ShowNextTask(CheckTask(), isReviewed);
        if (isReviewed)
            Life.Self.Achievements.Value = Math.Min(Life.Self.Achievements.Value, MeritKeptAfterReview);
    }

    private static void ShowNextTask(bool isSuccess, bool isReviewed)
    {
        var verdict = isSuccess ? T("你已完成朝廷下发的远期规划") : T("你未完成朝廷下发的远期规划");
        Notice.Record(verdict);
        var dialog = Notice.Put(
            Question
                .Ask(DialogStyle.Activity, isSuccess ? T("已完成") : T("未完成"), AnimType.Scale)
                .WithIcon(ActivitiesType.OfficialResidence)
                .Text(verdict)
        );
        foreach (var task in Tasks)
            dialog.Text(task.IsDone ? T("{0}——已完成", task.ResultLine) : T("{0}——未完成", task.ResultLine));

        var path = Life.Self.CareerPath;
        if (isReviewed && path.GetPost() is { } post)
            Status.CheckGovernmentPost(post.Rank, Life.Self, isActive: false);

        // An official sent elsewhere gets the new area's plan next year; one demoted to clerk gets none.
        if (!Life.IsFirstYear && path.Is(JobType.GovernmentPost))
        {
            InitTask();
            dialog.Option(T("查看下一期任务"), () => ShowTask(T("下阶段任务为："), dialog));
        }
        dialog.Option(T("知道了"));
    }

    private static void ShowTask(string smallTitle, Question? after)
    {
        var dialog = Question
            .Tell(DialogStyle.Activity, T("任务"), AnimType.Scale)
            .WithIcon(ActivitiesType.OfficialResidence)
            .Text(T("当前任务年限{0}年", GameUtility.GetAgeToChinese(Life.TaskNeedYear)))
            .Text(smallTitle);
        foreach (var task in Tasks)
            dialog.Text(task.Line);
        Notice.Put(dialog, after);
    }
}
