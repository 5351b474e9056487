namespace BrelmotGame.Exams;

/// <summary>A party theme's verdict on one skill.</summary>
public sealed class FemaleSkillMatchingDegree
{
    public int SkillId { get; set; }
    public MatchingDegree Degree { get; set; }
}
