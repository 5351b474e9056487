/*
 * Audits the task lists: none is empty, and each row has a positive reward and something that can
 * complete it. Completion is judged by IsReported, from the known achievement keys or the declared
 * TaskReports.
 */
namespace BrelmotGame.Foundation.Tasks;

/// <summary>Every task can be completed.</summary>
public sealed class TaskCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var tasks = content.Get<TaskDatabase>();
        content.Require(tasks.Lists().All(rows => rows.Count > 0), tasks, "none of the four lists may be empty");
        foreach (var row in tasks.Lists().SelectMany(rows => rows))
        {
            content.Require(row.Reward > 0, row, "a task needs a reward");
            content.Require(IsReported(content, row), row, "nothing reports what this task asks for");
            // Comparing the two tests with == rejects both a championship task under another id
            // and another task under CricketChallengeId.
            content.Require(
                row is TargetTaskConfig { Key: AchievementKey.CricketCompetitionChampion }
                    == (row.Id == TaskDatabase.CricketChallengeId),
                row,
                "the first challenge, and no other task, is the cricket championship"
            );
        }
    }

    /// <summary>
    /// A Count of zero or less is refused before the reports are consulted, whatever they would
    /// accept.
    /// </summary>
    private static bool IsReported(ContentAudit content, TaskConfig row) =>
        row switch
        {
            TargetTaskConfig target => AchievementKey.All.Contains(target.Key),
            CountTaskConfig { Count: <= 0 } => false,
            _ => TaskReport.All.Any(report => report.Completes(row, content)),
        };
}
