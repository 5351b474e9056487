namespace BrelmotGame.Exams;

/// <summary>Names a home-school skill in a result.</summary>
public sealed class FemaleSkillPara
{
    public int FemaleSkillTypeId { get; set; }
    public int FemaleSkillId { get; set; }
}
