namespace BrelmotGame.Foundation.Tasks;

/// <summary>An authored task. Its kind follows from its keys: <c>Key</c>, <c>ChooseCareer</c> or <c>MainKey</c>.</summary>
public abstract class TaskConfig : IReadsContent<TaskConfig>
{
    /// <summary>Follows from the list and the position in it. Boards are saved by id, so add new rows at the end.</summary>
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>Jade, before the life's multiplier.</summary>
    public int Reward { get; set; }

    public static TaskConfig Read(ContentNode node, ContentReader reader) =>
        node[nameof(TargetTaskConfig.Key)] is not null ? reader.Fill(new TargetTaskConfig(), node)
        : node[nameof(CareerTaskConfig.ChooseCareer)] is not null ? reader.Fill(new CareerTaskConfig(), node)
        : node[nameof(CountTaskConfig.MainKey)] is not null ? CountTaskConfig.ReadRow(node, reader)
        : throw new ContentException(node, "a task needs 'Key', 'ChooseCareer' or 'MainKey'");

    public abstract Task CreateTask();
}
