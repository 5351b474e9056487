using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>The player's memorial tablets, by the spirit's source name or the person's name.</summary>
    public Dictionary<string, HolySpiritData> BuildHolySpirits { get; set; } = [];

    internal void CountDownTablets()
    {
        foreach (var (key, tablet) in BuildHolySpirits.ToList())
        {
            if (--tablet.ForYears < 1)
                BuildHolySpirits.Remove(key);
        }
    }
}
