namespace BrelmotGame;

/// <summary>What a host may decide about a run. The switches can only turn on what the build configuration leaves off.</summary>
public sealed record LaunchOptions
{
    /// <summary>Makes the run repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Takes the place of the system's language. A saved life still brings its own.</summary>
    public Language? Language { get; init; }

    public bool R18 { get; init; }

    public bool Crickets { get; init; }

    public bool TestBuild { get; init; }

    /// <summary>For tools and tests: no splash, loading screen or wipe, so that the game is ready after one frame.</summary>
    public bool SkipIntro { get; init; }
}
