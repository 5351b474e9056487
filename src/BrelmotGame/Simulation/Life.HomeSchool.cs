using BrelmotGame.Exams;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    public const int FullOrderGauge = 250;

    /// <summary>The orders that the teacher last passed on.</summary>
    public List<FemaleOrderData> FemaleOrderDataList { get; set; } = [];

    public void ModifySpecialOrderProgress(int value) =>
        SpecialOrderProgress = Math.Clamp(SpecialOrderProgress + value, 0, FullOrderGauge);
}
