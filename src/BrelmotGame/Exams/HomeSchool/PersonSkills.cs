namespace BrelmotGame.Exams.HomeSchool;

public static class PersonSkills
{
    /// <summary>Her skills in the order she learned them, without any that the school no longer has.</summary>
    public static IEnumerable<(FemaleSkill Skill, SkillValue Value)> KnownSkills(this Person person)
    {
        foreach (var (id, value) in person.FemaleSkill)
            if (DataBase.GetDatabase<FemaleSkillsDatabase>().FindFemaleSkill(id) is { } skill)
                yield return (skill, value);
    }
}
