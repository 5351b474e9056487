namespace BrelmotGame.Exams;

/// <summary>One of a teacher's skills.</summary>
public sealed class FemaleSkillAndLevel
{
    public int SkillId { get; set; }
    public Vector2Int LevelRange { get; set; }
}
