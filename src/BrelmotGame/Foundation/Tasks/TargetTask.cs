/*
 * Completes when the reported object is a string equal to Key, case included.
 */
namespace BrelmotGame.Foundation.Tasks;

[Saved]
public sealed class TargetTask(TargetTaskConfig row) : Task(row)
{
    public string Key { get; } = row.Key;

    public override bool CheckComplete(object customData) => Key.Equals(customData);
}
