/*
 * Lists the account's tasks on a screen that Build makes and Refresh fills again at each showing.
 * The tasks, jade and multiplier live in the saved account, and the widgets hold copies that
 * Refresh writes. Claim and ForceRefreshTask therefore change the account first and call Refresh
 * afterwards; a new action that changes the account must do the same, or the screen goes stale.
 */
using BrelmotGame.Foundation.Tasks;
using Task = BrelmotGame.Foundation.Tasks.Task;
using TaskStatus = BrelmotGame.Foundation.Tasks.TaskStatus;

namespace BrelmotGame.Account;

/// <summary>Today's tasks, their progress, and the jade to claim.</summary>
public sealed class TaskPanel : PanelControl
{
    private readonly Money m_Jade = new();
    private readonly Label m_JadePower = Theme.Body("");
    private ListScreen m_Screen = null!;

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    /// <summary>The board lies over whatever opened it, which stays as it was.</summary>
    public override void Return() => Leave();

    protected override Widget Build()
    {
        // Refresh writes to m_Screen, so the panel must be built before OnShow is raised.
        OnShow += Refresh;
        m_Screen = new ListScreen(T("任务"), Return, emptyText: T("今日没有任务"));
        m_Screen.Actions.Add(m_Jade.With(jade => jade.SetColor(Theme.Card)));
        m_Screen.Header.Add(
            new Card(gap: 4)
            {
                m_JadePower,
                Theme.Note(T("任务每日更换，玉佩请当日领取。带着不利的天赋生活，倍率更高。")),
            }
        );
        if (BuildConfiguration.Instance.BuildForTest)
            m_Screen.Footer.Add(new TextButton(T("重抽任务"), ForceRefreshTask));
        return m_Screen;
    }

    private void Refresh()
    {
        // Runs before the account is read below, so the figures and rows are those that stand
        // after the check.
        Account.CheckTaskRefreshTime();
        // Set before the tip is refreshed, so that the tip is worked out with the visit already
        // recorded.
        Account.HasCheckTask = true;
        MainCanvasPanel.Instance.RefreshTaskTip();

        m_Jade.SetJadeValue(Account.Jade);
        m_JadePower.Text = T("当前奖励倍率<color=#DA4C2B>{0}倍</color>", Account.GetJadePower());
        // Status sorts by the order of its enum values, so reordering TaskStatus reorders the
        // list. Tasks equal in status and reward keep the account's order, as LINQ's sort is
        // stable.
        m_Screen.SetChildren(Account.Tasks.OrderBy(task => task.Status).ThenBy(task => task.Reward).Select(TaskRow));
    }

    private void ForceRefreshTask()
    {
        Account.RefreshTask();
        Refresh();
    }

    /// <summary>Null for a saved task that the content no longer has.</summary>
    private Widget? TaskRow(Task task)
    {
        // The saved task holds status and progress, while the title and description come from the
        // content row with its id.
        if (DataBase.GetDatabase<TaskDatabase>().FindTask(task.Id) is not { } row)
            return null;
        var (done, total) = task.Progress;
        var canClaim = task.Status == TaskStatus.Complete;
        // An unfinished task gets no tag, just the picture and the reward.
        var reward = new Column(gap: 8)
        {
            new Picture("UI/Jade", 72).Centered(),
            Theme.Note(T("奖励 {0}", Account.RewardOf(task))).Centred(),
            task.Status switch
            {
                TaskStatus.Complete => new Tag(T("领取"), Theme.Cinnabar).Centered(),
                TaskStatus.Claimed => new Tag(T("已领取"), Theme.SoftInk).Centered(),
                _ => null,
            },
        };
        // A null action leaves a row with nothing to claim, so Claim is reached from Complete
        // tasks alone. The cast keeps the fraction of the bar: 3 of 5 gives 0.6, where
        // whole-number division would give 0.
        return new EntryRow(leading: null, row.Title, canClaim ? () => Claim(task) : null, row.Desc)
        {
            new Row(Theme.Gap) { new Bar((float)done / total, Theme.Jade).Growing(), Theme.Note($"{done}/{total}") },
        }
            .WithTrailing(reward.Sized(190, null))
            .With(item =>
                (item.Selected, item.Background) = (
                    canClaim,
                    task.Status == TaskStatus.Claimed ? Theme.Wash : Theme.Card
                )
            );
    }

    private void Claim(Task task)
    {
        Account.Claim(task);
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Item, AnimType.Scale)
            .SetTitle(T("恭喜获得"))
            .AddImageAfterTitle("UI/Jade")
            .AddText(T("你获得了{0}个玉佩", task.Reward))
            .AddOption(T("确定"))
            .AddLast();
        // Rebuilds the rows from the changed account, replacing the one whose action led here, and
        // updates the jade shown.
        Refresh();
    }
}
