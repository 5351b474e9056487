/*
 * Words a child's standing in the family for matchmaking, by order and gender.
 */
using BrelmotGame.Marriage.Matchmaking;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>
    /// An order without an arm of its own gets the words for a child born out of wedlock; nothing
    /// throws.
    /// </summary>
    public static string GetMatchmakerOrder(MatchmakerOrder order, Gender gender)
    {
        // Any gender other than Female takes the son's words.
        var isDaughter = gender == Gender.Female;
        return order switch
        {
            MatchmakerOrder.TheEldestChild => isDaughter ? T("嫡长女") : T("嫡长子"),
            MatchmakerOrder.OnlyChild => isDaughter ? T("独女") : T("独子"),
            MatchmakerOrder.ChildOfWife => isDaughter ? T("嫡女") : T("嫡子"),
            MatchmakerOrder.ChildOfAConcubine => isDaughter ? T("庶女") : T("庶子"),
            MatchmakerOrder.FosterChild => isDaughter ? T("养女") : T("养子"),
            _ => isDaughter ? T("私生女") : T("私生子"),
        };
    }
}
