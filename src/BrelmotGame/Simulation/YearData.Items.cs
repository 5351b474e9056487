using BrelmotGame.Items.Circle;

namespace BrelmotGame.Simulation;

public sealed partial class YearData
{
    [NotSaved]
    private CircleBoard? m_CircleBoard;

    /// <summary>The strangers' messages. They are not saved: a loaded life finds the board empty until next year.</summary>
    public CircleBoard CircleBoard => m_CircleBoard ??= new CircleBoard();

    /// <summary>What the chest's allowances came to when it was first opened this year.</summary>
    public long LastYearAllowances { get; set; }
}
