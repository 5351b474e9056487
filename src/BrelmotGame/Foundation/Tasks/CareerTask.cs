/*
 * Completes when the report is a (JobType, int, int) tuple that the row's ChooseCareer matches;
 * other objects give false.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Foundation.Tasks;

[Saved]
public sealed class CareerTask(CareerTaskConfig row) : Task(row)
{
    public ChooseCareer ChooseCareer { get; } = row.ChooseCareer;

    public override bool CheckComplete(object customData) =>
        customData is (JobType jobType, int careerId, int jobId) && ChooseCareer.Matches(jobType, careerId, jobId);
}
