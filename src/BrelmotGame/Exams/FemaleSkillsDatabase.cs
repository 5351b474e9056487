/*
 * Keeps the home school's skill groups and teacher patterns, numbers them once loaded, and looks
 * up a skill by id across the groups.
 */
namespace BrelmotGame.Exams;

/// <summary>What the girls' home school teaches, and who teaches it.</summary>
public sealed class FemaleSkillsDatabase : Database
{
    public List<FemaleSkillType> FemaleSkillTypes { get; set; } = [];
    public List<FemaleSkillTeacher> FemaleSkillTeachers { get; set; } = [];

    public FemaleSkill? FindFemaleSkill(int id) =>
        FemaleSkillTypes.SelectMany(type => type.FemaleSkills).FirstOrDefault(skill => skill.Id == id);

    public override void OnLoaded()
    {
        Number(FemaleSkillTypes, (type, id) => type.Id = id);
        Number(FemaleSkillTeachers, (teacher, id) => teacher.Id = id);
        // Skill ids count up from the group's id times IdsPerType, so the groups must have their
        // numbers first.
        foreach (var type in FemaleSkillTypes)
            Number(type.FemaleSkills, (skill, id) => skill.Id = id, first: type.Id * FemaleSkill.IdsPerType);
    }
}
