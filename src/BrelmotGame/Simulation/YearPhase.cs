namespace BrelmotGame.Simulation;

/// <summary>Where in the world's year a <see cref="WorldStep"/> stands.</summary>
public enum YearPhase
{
    /// <summary>Before anyone's year, with or without a player.</summary>
    Opening,

    /// <summary>Straight after the player's own year. When the player has died in it, the year ends after this phase.</summary>
    AfterPlayer,

    /// <summary>After the others' years and the reset of the year's stock.</summary>
    World,

    /// <summary>Last, and only while the player lives.</summary>
    WhileAlive,
}
