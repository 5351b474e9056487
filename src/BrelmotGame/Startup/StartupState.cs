namespace BrelmotGame.Startup;

public enum StartupState
{
    /// <summary>The splash or the loading screen is up.</summary>
    Starting,

    /// <summary>The game takes input.</summary>
    Ready,

    /// <summary>The content could not be loaded. The log says why, and the game goes no further.</summary>
    Failed,
}
