namespace BrelmotGame.Events.Forests;

/// <summary>How a child node is taken.</summary>
public enum How
{
    /// <summary>An option of the parent's dialog, or at once after a parent without one.</summary>
    None = 0,

    /// <summary>In the first later year in which its conditions hold.</summary>
    Until = 1,

    /// <summary>Like <see cref="None"/>, if its conditions hold when the parent shows.</summary>
    If = 2,

    /// <summary>In a later year inside its window.</summary>
    After = 3,
}
