using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Travel.Hunting;

/// <summary>What a hunt's bag reports: each kind of animal that content has, and the whole catch, under no key.</summary>
public static class HuntingTasks
{
    public static readonly TaskReport Catches = TaskReport.Of<CountTaskConfig>(
        (task, content) =>
            task switch
            {
                { MainKey: CountTaskType.Hunt } => task.SubKey is long id
                    && content.Get<EnvironmentDatabase>().GetAnimal((int)id) != null,
                { MainKey: CountTaskType.TotalHuntCount } => task.SubKey is 0L,
                _ => false,
            }
    );
}
