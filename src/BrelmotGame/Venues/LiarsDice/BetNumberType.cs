namespace BrelmotGame.Venues.LiarsDice;

public enum BetNumberType
{
    Normal,

    /// <summary>One game, whose winner goes to a callback.</summary>
    Party,
}
