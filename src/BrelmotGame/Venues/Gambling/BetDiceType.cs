namespace BrelmotGame.Venues.Gambling;

public enum BetDiceType
{
    Normal,

    /// <summary>The outcome goes to a callback, for the party's score.</summary>
    Party,
}
