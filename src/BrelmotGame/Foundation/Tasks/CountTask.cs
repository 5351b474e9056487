/*
 * Keeps a running figure for one kind of event and completes once it reaches Count. CheckComplete
 * filters reports by MainKey and SubKey, then updates CurrentCount, so calling it changes state.
 */
namespace BrelmotGame.Foundation.Tasks;

[Saved]
public sealed class CountTask(CountTaskConfig row) : Task(row)
{
    public CountTaskType MainKey { get; } = row.MainKey;
    public object? SubKey { get; } = row.SubKey;
    public bool Overwrite { get; } = row.Overwrite;
    public int Count { get; } = row.Count;
    public int CurrentCount { get; private set; }

    public override (int Done, int Total) Progress => (Status == TaskStatus.UnComplete ? CurrentCount : Count, Count);

    /// <summary>
    /// A boxed long does not equal a boxed int or enum of the same number, so the first two arms
    /// compare numerically: key 3 matches a reported int 3.
    /// </summary>
    public static bool IsEqual(CountTaskType kind, object? subKey, object value) =>
        (kind, subKey, value) switch
        {
            (CountTaskType.Age or CountTaskType.CricketCompetition, long number, Enum reported) => number
                == Convert.ToInt64(reported),
            (CountTaskType.Hunt or CountTaskType.TotalHuntCount, long number, int reported) => number == reported,
            (CountTaskType.Appellation, _, _) => false,
            _ => value.Equals(subKey),
        };

    /// <summary>Counts the report, whether or not that completes the task.</summary>
    public override bool CheckComplete(object customData)
    {
        if (
            customData is not (CountTaskType kind, { } value, int amount)
            || kind != MainKey
            || !IsEqual(kind, SubKey, value)
        )
            return false;
        // With Count 5 and progress 3, a report of 2 completes the task when added, but sets
        // progress to 2 under Overwrite.
        CurrentCount = Overwrite ? amount : CurrentCount + amount;
        return CurrentCount >= Count;
    }
}
