namespace BrelmotGame.Foundation.Account;

/// <summary>The actions that the task board counts.</summary>
public enum CountTaskType
{
    Age,
    Hunt,
    CricketCompetition,
    TotalHuntCount,
    UseItem,
    Appellation,
}
