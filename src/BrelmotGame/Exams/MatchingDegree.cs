namespace BrelmotGame.Exams;

/// <summary>How well a skill suits the theme of a party.</summary>
public enum MatchingDegree
{
    PerfectMatch,
    Match,
    Mismatch,
    VeryMismatch,
}
