/*
 * Starts a one-to-one game outside the knock-out through Run, and holds the liar's dice opening
 * that party matches share. Run knows only liar's dice and cricket fights; another type is logged
 * and opens nothing.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Venues.LiarsDice;

namespace BrelmotGame.Parties.Games;

/// <summary>Opens a game of two between the player and a guest.</summary>
public static class QuickStart
{
    public static void Run(Person person, PartyGameType gameType)
    {
        switch (gameType)
        {
            case PartyGameType.BetNumber:
                LiarsDice(person, BetNumberType.Normal);
                break;
            case PartyGameType.CricketBattle:
                CricketBattlePanel.Challenge(person);
                break;
            default:
                Log.Error($"Use error {gameType}");
                break;
        }
    }

    /// <summary>
    /// Without onFinish, as from Run, no winner is reported back here.
    /// </summary>
    internal static void LiarsDice(Person opponent, BetNumberType mode, Action<Person>? onFinish = null) =>
        BetNumberPanel.Play(opponent, Chance.Between(1, 3), mode, onFinish);
}
