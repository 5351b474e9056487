namespace BrelmotGame.Exams;

/// <summary>How content names a home-school skill, and the result that trains one.</summary>
public static class ExamWords
{
    public static readonly RowFinder FemaleSkill = RowFinder.Of<FemaleSkillPara>(at =>
        at.Find(
            (FemaleSkillsDatabase db) => db.FemaleSkillTypes.SelectMany(type => type.FemaleSkills),
            row => (row.Id, row.Name),
            id => new FemaleSkillPara { FemaleSkillId = id }
        )
    );

    /// <summary>Points in a skill already learned; one not learned stays so.</summary>
    [MethodConfig(MethodConfigType.Database)]
    public static void InfluencePersonSelfFemaleSkill(
        this Influence influence,
        FemaleSkillPara femaleSkillPara,
        int value
    ) => influence.Person.FemaleSkill.GetValueOrDefault(femaleSkillPara.FemaleSkillId)?.Modify(value);
}
