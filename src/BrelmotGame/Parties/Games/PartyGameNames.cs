namespace BrelmotGame.Parties.Games;

/// <summary>What a party game is called, on its button and over its results.</summary>
public static class PartyGameNames
{
    public static string Of(PartyGameType type) =>
        type switch
        {
            PartyGameType.CricketBattle => T("斗促织"),
            PartyGameType.CatchCricket => T("捉促织"),
            PartyGameType.BetNumber => T("赌个数"),
            PartyGameType.BetDice => T("猜大小"),
            PartyGameType.Archery => T("打靶"),
            PartyGameType.Hunting => T("打猎"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
