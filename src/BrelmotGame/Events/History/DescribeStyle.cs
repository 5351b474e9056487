namespace BrelmotGame.Events.History;

/// <summary>How the history log treats a line.</summary>
public enum DescribeStyle
{
    /// <summary>A text that addresses the player; in Chinese it is turned into the first person.</summary>
    NormalDescribe = 0,

    /// <summary>The heading of a year.</summary>
    AgeDescribe = 1,

    /// <summary>Written as it is.</summary>
    NoReplaceDescribe = 2,
}
