/*
 * Shows the governing hall and refills it when the panel is shown or a promotion has been asked
 * for. Build makes the frame and the footer, whose buttons lead to resignation, dossiers and
 * decrees. InputAdministrationInformation then replaces the list's content with the area card and,
 * after the first year, the term's tasks from GoverningTerm. Decrees are limited by keys in
 * Life.YearData, which this panel and DecreeIssuedPanel both change.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Careers.Governing;

/// <summary>The official's hall: the state of the area, the term's tasks, and the ways to decrees and dossiers.</summary>
public sealed class AdministrationPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static Life Life => Life.Instance;

    public void InputAdministrationInformation()
    {
        m_Screen.SetChildren([
            new AreaCard(Life.CityData, Player.CareerPath.GetDesc(), ShowDetailedBtn),
            new SectionTitle(T("本期任务")),
        ]);
        if (Life.IsFirstYear)
        {
            m_Screen.Add(
                new Card { Theme.Body(T("新官到任，朝廷的考成章程来年才会下发。不妨先颁政令、阅卷宗，熟悉一方风土。")) }
            );
            return;
        }
        // With no tasks drawn yet, a term has to be drawn before ShowTask, which would otherwise
        // list nothing and count 0 - 2 tasks as needed.
        if (Life.Task.Count == 0)
            GoverningTerm.InitTask();
        ShowTask();
    }

    protected override Widget Build()
    {
        OnShow += InputAdministrationInformation;
        m_Screen = new ListScreen(T("政务"), Return);
        m_Screen.Footer.Add(
            new Row(Theme.Gap)
            {
                TextButton.Small(T("请辞"), Resignation.PetitionCourt),
                new TextButton(T("处理卷宗"), ShowHandlingFiles).Growing(),
                TextButton.Primary(T("颁布政令"), ShowDecreeIssued).Growing(),
            }
        );
        return m_Screen;
    }

    private void ShowTask()
    {
        var yearsLeft = Life.TaskNeedYear - Life.AdministrationSpendYears;
        // Uses the threshold by which GoverningTerm.CheckTask judges the term: three of five
        // tasks, or four of six.
        var needed = GameUtility.GetValue(Life.Task.Count - GoverningTerm.TasksExcused);
        var term =
            yearsLeft > 0
                ? T("需要完成至少{1}项 {0}年后截止", GameUtility.GetAgeToChinese(yearsLeft), needed)
                : T("需要完成至少{0}项 今年后截止", needed);
        m_Screen.Add(
            new Card(gap: 20) { Theme.Note(term), new Divider() }.Holding(GoverningTerm.Tasks.ConvertAll(TaskRow))
        );
    }

    private static Widget TaskRow(TermTask task)
    {
        // Inspect runs before the row reads the task's line, state and progress, so keep it ahead
        // of the widgets.
        task.Inspect();
        return new Row(Theme.Gap)
        {
            Theme.Body(task.Line).Growing(),
            task.IsDone ? new Tag(T("已完成"), Theme.Jade) : new Tag(task.Progress, Theme.Cinnabar),
        };
    }

    private void ShowDetailedBtn()
    {
        if (Player.CareerPath.CurrentJobData is not { JobType: JobType.GovernmentPost } held)
            return;

        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy)
            .SetTitle(T("官职"))
            .AddWidget(new InfoRow(T("职务"), Player.CareerPath.GetDesc()))
            .AddWidget(new InfoRow(T("俸禄"), new Money(held.Salary)))
            .AddWidget(new InfoRow(T("在任"), T("{0}年", held.Time)))
            .AddOption(
                T("申请升职"),
                () =>
                {
                    Status.AskRaiseGovernmentPost(Player);
                    // The request can change the post that the card names, so the list is rebuilt
                    // at once.
                    InputAdministrationInformation();
                }
            )
            .AddLast();
    }

    /// <summary>One decree a year is free, and a video buys a second.</summary>
    private void ShowDecreeIssued()
    {
        // IsFirstDoSomething spends the key as it tests it, so opening the panel already uses the
        // free decree. DecreeIssuedPanel.Return reopens the key if the player backs out.
        if (Life.YearData.IsFirstDoSomething(YearKeys.DecreeIssued))
        {
            GoTo<DecreeIssuedPanel>();
            return;
        }

        var dialog = Notice.Ask(DialogStyle.Official, T("政令"), T("你本年已颁布过政令"), AnimType.Scale);
        // CheckFirstDoSomething tests without spending, so the offer can be declined and made
        // again in the same year.
        if (Life.YearData.CheckFirstDoSomething(YearKeys.DecreeIssuedForSeeAds))
        {
            Game.Audio.PlayUISound(AudioEnum.DialogScale);
            dialog.AdOption(
                T("再颁政令"),
                () => SecondChance.Watch("DecreeAgain", T("再次颁政令"), "回调失败", IssueAgain)
            );
        }
        dialog.Option(T("确定"));
    }

    private void IssueAgain()
    {
        // The second decree's key is spent here, in the callback, and a repeated callback opens
        // nothing.
        if (Life.YearData.IsFirstDoSomething(YearKeys.DecreeIssuedForSeeAds))
            GoTo<DecreeIssuedPanel>();
    }

    private void ShowHandlingFiles() => GoTo<HandlingFilesPanel>();

    private void GoTo<TPanel>()
        where TPanel : PanelControl, new()
    {
        Game.Audio.PlayUISound(AudioEnum.ShowPanel);
        SwitchTo<TPanel>();
    }
}
