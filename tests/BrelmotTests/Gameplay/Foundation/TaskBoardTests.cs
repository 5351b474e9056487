/*
 * Covers the task board kept in Account.Tasks: drawing it by day, counting progress from events,
 * claiming rewards and saving. Tests put tasks made from TaskDatabase rows on the board, raise
 * events through Account.Event or the passing of years, and read status and jade back. The drawing
 * rule for crickets and the matching of career tasks are checked directly, without a TestGame.
 */
using BrelmotGame.Careers;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Items;
using TaskStatus = BrelmotGame.Foundation.Tasks.TaskStatus;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class TaskBoardTests
{
    private const int ManOfThirty = 1;

    private static SerializableSaveData Account => SerializableSaveData.Instance;
    private static TaskDatabase Rows => DataBase.GetDatabase<TaskDatabase>();

    [Fact]
    public void Reaching_an_age_completes_a_task_that_pays_once_a_life()
    {
        using var game = TestGame.Adult(age: 29);
        // With Difficult at 3, a reward of 100 leaves 130 jade after claiming.
        Life.Instance.TalentValue.Difficult = 3;
        Account.Tasks = [Rows.FindTask(ManOfThirty)!.CreateTask()];
        Account.Tasks[0].Reward = 100;

        // One year takes the age from 29 to 30, which completes the task; the taps then claim it.
        game.PassYears();
        game.Tap("任务");
        game.Tap("三十而立", "确定");

        Assert.Equal((130, TaskStatus.Claimed), (Account.Jade, Account.Tasks[0].Status));
        // A fresh copy of the claimed task goes back on the board in the same life. Age 31 would
        // satisfy it, so UnComplete shows that the claim is remembered outside the task itself.
        Account.Tasks = [Rows.FindTask(ManOfThirty)!.CreateTask()];
        Account.Event(CountTaskType.Age, Gender.Male, 31);
        Assert.Equal(TaskStatus.UnComplete, Account.Tasks[0].Status);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void Only_a_later_day_draws_a_new_board(int days, bool isRedrawn)
    {
        using var game = new TestGame();
        Account.CheckTaskRefreshTime();
        var board = Account.Tasks;

        // The added hour moves the clock within the day as well, so the zero row proves that
        // passing time alone redraws nothing. The -1 row sets the clock back and must keep the
        // board too.
        game.Host.StartedAt += TimeSpan.FromDays(days) + TimeSpan.FromHours(1);
        Account.CheckTaskRefreshTime();

        Assert.Equal(5, Account.Tasks.Count);
        Assert.Equal(isRedrawn, Account.Tasks != board);
    }

    [Fact]
    public void Progress_survives_a_restart_and_a_task_without_a_row_is_passed_over()
    {
        using var game = TestGame.Adult();
        var arrows = Rows.SystemTasks.Find(row =>
            row is CountTaskConfig { MainKey: CountTaskType.UseItem, Count: 10 }
        )!;
        // No row has the id 29999, so after the restart this task can't be looked up. It must stay
        // on the board as UnComplete without stopping the arrow task next to it from counting.
        Account.Tasks = [arrows.CreateTask(), new TargetTaskConfig { Id = 29999, Key = "gone" }.CreateTask()];
        Account.Event(CountTaskType.UseItem, ItemPara.Of(Constant.Value.ArrowItemId), 6);

        game.Restart();
        Account.Event("gone");
        // Nine uses of another item would take 6 past 10 if the item were not compared; 6/10 shows
        // they are ignored. The four arrows below then reach exactly 10.
        Account.Event(CountTaskType.UseItem, ItemPara.Of(0), 9);
        game.Tap("任务");
        Assert.True(game.Sees("6/10"));

        Account.Event(CountTaskType.UseItem, ItemPara.Of(Constant.Value.ArrowItemId), 4);
        Assert.Equal([TaskStatus.Complete, TaskStatus.UnComplete], Account.Tasks.Select(task => task.Status));
    }

    [Fact]
    public void Lists_of_nothing_but_crickets_give_no_task_while_crickets_are_hidden()
    {
        var tasks = ContentReader.FromYaml<TaskDatabase>(
            "{ SystemTasks: [{ MainKey: CricketCompetition }], ChallengeTask: [{ Key: CricketCompetitionChampion }] }"
        );

        // Both rows concern crickets, so leaving those out empties the lists, and the draw must
        // return an empty board instead of failing to pick.
        Assert.Empty(tasks.DrawBoard(withCrickets: false));
        Assert.Equal(2, tasks.DrawBoard(withCrickets: true).Count);
    }

    /// <summary>
    /// The asked job is always career 7, job 2. For EarnALiving, -1 accepts whatever is in its
    /// place, while 7/3 and 8/2 each fail on one number. MedicalJob goes the other way: 8/2 matches
    /// although the career differs, and -1 does not match.
    /// </summary>
    [Theory]
    [InlineData(JobType.EarnALiving, -1, -1, true)]
    [InlineData(JobType.EarnALiving, -1, 2, true)]
    [InlineData(JobType.EarnALiving, 7, -1, true)]
    [InlineData(JobType.EarnALiving, 7, 3, false)]
    [InlineData(JobType.EarnALiving, 8, 2, false)]
    [InlineData(JobType.MedicalJob, -1, -1, false)]
    [InlineData(JobType.MedicalJob, 8, 2, true)]
    public void A_career_task_knows_wildcards_outside_medicine(JobType type, int careerId, int jobId, bool matches) =>
        Assert.Equal(matches, new ChooseCareer(type, careerId, jobId).Matches(type, careerId: 7, jobId: 2));
}
