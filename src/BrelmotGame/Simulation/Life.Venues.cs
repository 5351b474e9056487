using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>The courtesan of the current or last room visit.</summary>
    public WhoreData? WhorePerson { get; set; }
}
