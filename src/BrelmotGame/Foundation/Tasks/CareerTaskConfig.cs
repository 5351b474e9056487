/*
 * TaskConfig.Read picks this kind when a node has ChooseCareer but no Key.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Foundation.Tasks;

/// <summary>Completed by taking a job.</summary>
public sealed class CareerTaskConfig : TaskConfig
{
    public ChooseCareer ChooseCareer { get; set; } = new(JobType.EarnALiving);

    public override Task CreateTask() => new CareerTask(this);
}
