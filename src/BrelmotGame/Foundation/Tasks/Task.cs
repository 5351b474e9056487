namespace BrelmotGame.Foundation.Tasks;

/// <summary>A task on the board, with the player's progress in it.</summary>
[Saved]
public abstract class Task(TaskConfig row)
{
    public int Id { get; } = row.Id;

    /// <summary>The row's reward until the task is completed; from then on, the jade that it pays.</summary>
    public int Reward { get; set; } = row.Reward;
    public TaskStatus Status { get; set; }

    public virtual (int Done, int Total) Progress => (Status == TaskStatus.UnComplete ? 0 : 1, 1);

    /// <summary>Whether the report completes the task. A report meant for another kind of task never does.</summary>
    public abstract bool CheckComplete(object customData);
}
