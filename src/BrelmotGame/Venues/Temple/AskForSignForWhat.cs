namespace BrelmotGame.Venues.Temple;

/// <summary>What a fortune stick is asked about.</summary>
public enum AskForSignForWhat
{
    Love,
    Study,
    Cause,
    Fortune,
}
