/*
 * Makes a teacher from a random template, which sets the ranges for her age and skill levels and
 * offers her skills and identity.
 */
namespace BrelmotGame.Exams;

public static class TeacherGenerator
{
    /// <summary>A new home-school teacher in the player's city. The caller registers her.</summary>
    public static Person GenerateTeacher()
    {
        var template = DataBase.GetDatabase<FemaleSkillsDatabase>().FemaleSkillTeachers.GetRandom();
        var skillCount = template.SkillCountRange.Random();
        var teacher = new Person(Gender.Female, template.AgeRange.Random(), needInitLife: false, isInSameCity: true)
        {
            Appellation = Appellation.Teacher,
        };

        // ComprehensionSkills are all given; substitutes, in list order, only fill up to
        // skillCount. With a count of 3 and two of the former, one is added; with a count of 2 or
        // less, Take yields none.
        var extraSkills = template.SubstituteSkills.Take(skillCount - template.ComprehensionSkills.Count);
        foreach (var skill in template.ComprehensionSkills.Concat(extraSkills))
            teacher.FemaleSkill[skill.SkillId] = new SkillValue(skill.LevelRange.Random(), 0);
        teacher.CustomIdentity = template.CareerList.GetRandom();
        return teacher;
    }
}
