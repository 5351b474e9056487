namespace BrelmotGame.Exams.Papers;

/// <summary>The three puzzles of an examination come in this order.</summary>
public enum Difficulty
{
    Simple,
    Medium,
    Hard,
}
