/*
 * Gives the display name of a party game.
 */
using BrelmotGame.Parties.Games;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>
    /// There is no fallback name: a game type without an arm throws, so add its name together with
    /// the new type.
    /// </summary>
    public static string GetPartyGameName(PartyGameType partyGameType) =>
        partyGameType switch
        {
            PartyGameType.CricketBattle => T("斗促织"),
            PartyGameType.CatchCricket => T("捉促织"),
            PartyGameType.BetNumber => T("赌个数"),
            PartyGameType.BetDice => T("猜大小"),
            PartyGameType.Archery => T("打靶"),
            PartyGameType.Hunting => T("打猎"),
            _ => throw new ArgumentOutOfRangeException(nameof(partyGameType)),
        };
}
