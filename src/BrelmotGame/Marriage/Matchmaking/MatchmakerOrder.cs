namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>A candidate's place in their own family, best first. Saved lives hold these numbers.</summary>
public enum MatchmakerOrder
{
    TheEldestChild = 0,
    OnlyChild = 1,
    ChildOfWife = 2,
    ChildOfAConcubine = 3,
    FosterChild = 4,
    IllegitimateChild = 5,
}
