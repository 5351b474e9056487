namespace BrelmotGame.Travel.Hunting;

/// <summary>The colours that sort a ground's paths and starting points.</summary>
[Flags]
public enum WayType
{
    None = 0,
    Green = 1,
    Orange = 2,
    Red = 4,
    Black = 8,
    All = Green | Orange | Red | Black,
}
