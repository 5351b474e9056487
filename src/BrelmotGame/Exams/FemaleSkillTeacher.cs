namespace BrelmotGame.Exams;

/// <summary>A pattern from which teachers are made.</summary>
public sealed class FemaleSkillTeacher
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Identities, of which a teacher shows one.</summary>
    public List<string> CareerList { get; set; } = [];
    public Vector2Int AgeRange { get; set; }
    public Vector2Int SkillCountRange { get; set; }

    /// <summary>Skills that every such teacher has.</summary>
    public List<FemaleSkillAndLevel> ComprehensionSkills { get; set; } = [];

    /// <summary>Taken in order until the drawn count is reached.</summary>
    public List<FemaleSkillAndLevel> SubstituteSkills { get; set; } = [];
}
