namespace BrelmotTools.Shots;

/// <summary>One picture of <c>./tool shots</c>: a name, and how to get to it in a game that has just been started.</summary>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    public LaunchOptions Options { get; init; } = new();

    /// <summary>False for a picture that is posed, such as a gallery, and that nobody could play on from.</summary>
    public bool IsPlayable { get; init; } = true;

    /// <summary>True for a developer's sheet of widgets, whose sample words stay in the source language.</summary>
    public bool IsSourceSample { get; init; }
}

/// <summary>A feature's pictures. Every class that implements this is found and run.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
