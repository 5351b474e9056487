namespace BrelmotGame.Foundation.Tasks;

public sealed class TaskDatabase : Database
{
    /// <summary>The first challenge, which goes into hiding with the crickets.</summary>
    public const int CricketChallengeId = 3 * IdsPerList;

    private const int IdsPerList = 10000;
    private const int CareerTasksOnBoard = 2;

    public List<TaskConfig> AgeTask { get; set; } = [];
    public List<TaskConfig> CareerTasks { get; set; } = [];
    public List<TaskConfig> SystemTasks { get; set; } = [];
    public List<TaskConfig> ChallengeTask { get; set; } = [];

    /// <summary>The four lists, in the order of their ids.</summary>
    public List<TaskConfig>[] Lists() => [AgeTask, CareerTasks, SystemTasks, ChallengeTask];

    public TaskConfig? FindTask(int id) => Lists().ElementAtOrDefault(id / IdsPerList)?.Find(row => row.Id == id);

    /// <summary>An age task, two careers, a system task and a challenge. A list with nothing to offer gives none.</summary>
    public List<TaskConfig> DrawBoard(bool withCrickets)
    {
        return
        [
            .. Draw(AgeTask, 1),
            .. Draw(CareerTasks, CareerTasksOnBoard),
            .. Draw(SystemTasks, 1),
            .. Draw(ChallengeTask, 1),
        ];

        IEnumerable<TaskConfig> Draw(List<TaskConfig> rows, int count)
        {
            var offered = rows.FindAll(row => withCrickets || !NeedsCrickets(row));
            Utility.Random.RealRandomList(offered);
            return offered.Take(count);
        }
    }

    public override void OnLoaded()
    {
        foreach (var (index, rows) in Lists().Index())
            Number(rows, (row, id) => row.Id = id, index * IdsPerList);
    }

    private static bool NeedsCrickets(TaskConfig row) =>
        row is { Id: CricketChallengeId } or CountTaskConfig { MainKey: CountTaskType.CricketCompetition };
}
