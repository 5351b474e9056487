namespace BrelmotGame.Foundation.Tasks;

/// <summary>Completed by one achievement.</summary>
public sealed class TargetTaskConfig : TaskConfig
{
    /// <summary>An <see cref="AchievementKey"/>.</summary>
    public string Key { get; set; } = "";

    public override Task CreateTask() => new TargetTask(this);
}
