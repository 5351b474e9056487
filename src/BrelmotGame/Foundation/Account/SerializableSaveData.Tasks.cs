using BrelmotGame.Careers;
using BrelmotGame.Foundation.Tasks;
using Task = BrelmotGame.Foundation.Tasks.Task;
using TaskStatus = BrelmotGame.Foundation.Tasks.TaskStatus;

namespace BrelmotGame.Foundation.Account;

public sealed partial class SerializableSaveData
{
    private const float DifficultyPerMultiple = 10;

    /// <summary>Today's board.</summary>
    [NullIsDamage]
    public List<Task> Tasks { get; set; } = [];
    public DateTime LastTaskRefreshTime { get; set; } = new(2019, 1, 15);

    /// <summary>The player has looked at the board since it was drawn.</summary>
    public bool HasCheckTask { get; set; }

    /// <summary>The board is unseen, or a reward waits on it.</summary>
    public bool TasksNeedAttention => !HasCheckTask || Tasks.Exists(task => task.Status == TaskStatus.Complete);

    private static Life? CurrentLife => Life.HasInstance() ? Life.Instance : null;

    /// <summary>The multiplier of task rewards, which grows with the difficulty of the life.</summary>
    public float GetJadePower() => (CurrentLife?.TalentValue?.Difficult ?? 0) / DifficultyPerMultiple + 1;

    /// <summary>What a task pays. In single precision on purpose: widened, 100 × 1.3f would truncate to 129.</summary>
    public int RewardOf(Task task) =>
        task.Status == TaskStatus.UnComplete ? (int)(GetJadePower() * task.Reward) : task.Reward;

    /// <summary>Reports an <see cref="AchievementKey"/>.</summary>
    public void Event(string key) => Report(key);

    /// <summary>Reports the job that the player has just taken.</summary>
    public void Event(JobType jobType, int careerId, int jobId) => Report((jobType, careerId, jobId));

    /// <summary>Reports a counted action.</summary>
    public void Event(CountTaskType taskType, object subKey, int addCount) => Report((taskType, subKey, addCount));

    public void Claim(Task task)
    {
        if (task.Status != TaskStatus.Complete)
            return;
        task.Status = TaskStatus.Claimed;
        AddJade(task.Reward);
    }

    /// <summary>Draws a board on the first check of a calendar day. Setting the clock back earns none.</summary>
    public void CheckTaskRefreshTime()
    {
        var now = Clock.Now;
        if (LastTaskRefreshTime < now && (LastTaskRefreshTime.Date < now.Date || Tasks.Count == 0))
        {
            RefreshTask();
            LastTaskRefreshTime = now;
        }
        ScreenNews.Changed(Shown.Tasks);
    }

    public void RefreshTask()
    {
        HasCheckTask = false;
        Tasks =
        [
            .. DataBase
                .GetDatabase<TaskDatabase>()
                .DrawBoard(GameUtility.CanShowCricket())
                .Select(row => row.CreateTask()),
        ];
    }

    private void Report(object report)
    {
        foreach (var task in Tasks)
        {
            if (task.Status != TaskStatus.UnComplete || CurrentLife?.CompleteTaskList.Contains(task.Id) == true)
                continue;
            if (DataBase.GetDatabase<TaskDatabase>().FindTask(task.Id) is not { } row || !task.CheckComplete(report))
                continue;
            task.Reward = RewardOf(task);
            task.Status = TaskStatus.Complete;
            Log.Debug($"Task Complete {task.Id}");
            EventTimeline.ShowCompleteTip(row.Title);
            CurrentLife?.CompleteTaskList.Add(task.Id);
        }
    }
}
