namespace BrelmotGame.Exams;

/// <summary>A group of home-school skills.</summary>
public sealed class FemaleSkillType
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>What must hold for the parents to allow these lessons.</summary>
    public List<ConditionMethod> Conditions { get; set; } = [];
    public List<FemaleSkill> FemaleSkills { get; set; } = [];
}
