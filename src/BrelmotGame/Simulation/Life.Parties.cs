using BrelmotGame.Parties;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>This year's invitations.</summary>
    public List<Party> Party { get; set; } = [];
}
