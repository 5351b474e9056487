namespace BrelmotGame.Crickets.Battle;

/// <summary>The kind of a battle. Village to Nation are the rungs of the ladder, in order.</summary>
public enum CricketCompetitionType
{
    Normal,
    Village,
    Municipality,
    Province,
    Nation,
    Party,
}
