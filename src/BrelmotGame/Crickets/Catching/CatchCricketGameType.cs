namespace BrelmotGame.Crickets.Catching;

public enum CatchCricketGameType
{
    Normal,

    /// <summary>Shorter and scored, and it goes on when the pots are full.</summary>
    Party,
}
