namespace BrelmotGame.Parties.Games;

public enum PartyGameType
{
    CricketBattle,
    CatchCricket,

    /// <summary>Liar's dice.</summary>
    BetNumber,

    /// <summary>Big or small.</summary>
    BetDice,
    Archery,
    Hunting,
}
