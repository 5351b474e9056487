using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Events.Timeline;

/// <summary>Each year reports the age that the player has reached, so a task of an age takes it in place of its count.</summary>
public static class AgeTasks
{
    public static readonly TaskReport Birthdays = TaskReport.Of<CountTaskConfig>(
        (task, _) => task is { MainKey: CountTaskType.Age, Overwrite: true }
    );
}
