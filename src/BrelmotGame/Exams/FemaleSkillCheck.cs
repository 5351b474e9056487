/*
 * Audits the home-school content by walking the teachers first and then the skills. The first pass
 * makes sure that what teachers offer exists and suffices for their largest skill count; the
 * second makes sure that each skill has questions, suitable careers and a teacher who reaches its
 * last level.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Exams;

/// <summary>Every home-school skill can be learned to the end, and every id names something.</summary>
public sealed class FemaleSkillCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var school = content.Get<FemaleSkillsDatabase>();
        // Ids are type × 16 + position, so 66 is 4 × 16 + 2: the third skill of the type with id
        // 4. Finding it there shows that the special ids still match the data.
        content.Require(
            school.FindFemaleSkill(FemaleSkill.FinanceId) is not null,
            school,
            "appraisal, conversation and finance must open the fifth type"
        );

        foreach (var teacher in school.FemaleSkillTeachers)
        {
            // Both lists are joined, so a skill that is in each of them counts as a duplicate.
            var taught = SkillsOf(teacher).ToList();
            content.RequireUnique(taught, entry => entry.SkillId, "skill");
            // The upper end of the range must be covered, or a teacher could be asked for more
            // skills than the lists hold.
            content.Require(taught.Count >= teacher.SkillCountRange.y, teacher, "too few skills for the largest count");
            foreach (var entry in taught)
                content.Require(
                    school.FindFemaleSkill(entry.SkillId) is not null,
                    entry,
                    $"unknown skill {entry.SkillId}"
                );
        }

        var careers = content.Get<CareerDatabase>();
        // Gathered once across the teachers: the entries whose range ends at the highest level.
        var mastered = school
            .FemaleSkillTeachers.SelectMany(SkillsOf)
            .Where(entry => entry.LevelRange.y == SkillValue.MaxLevel)
            .ToList();
        foreach (var skill in school.FemaleSkillTypes.SelectMany(type => type.FemaleSkills))
        {
            content.Require(skill.Questions.Count > 0, skill, "a skill needs a question");
            content.Require(
                skill is { PrefectConvertList.Count: > 0, NormalConvertList.Count: > 0 },
                skill,
                "a skill needs careers of both kinds"
            );
            foreach (var match in skill.PrefectConvertList)
                content.Require(
                    careers.FindCareer(match.CareerId) is { Jobs.Count: >= 3 },
                    match,
                    "a perfect match needs three jobs"
                );
            // One such teacher is enough; the others may stop earlier.
            content.Require(
                mastered.Exists(entry => entry.SkillId == skill.Id),
                skill,
                "no teacher can teach its last level"
            );
            foreach (
                var id in skill.PrefectConvertList.Select(choice => choice.CareerId).Concat(skill.NormalConvertList)
            )
            {
                // An unknown career id fails here too, because the pattern does not match.
                var isOpen =
                    careers.FindCareer(id) is { } career
                    && GameUtility.CompareGender(career.GenderRequire, Gender.Female);
                content.Require(isOpen, skill, $"career {id} is not one that women can take");
            }
        }
    }

    /// <summary>
    /// A teacher's main and substitute skills are held to the same rules.
    /// </summary>
    private static IEnumerable<FemaleSkillAndLevel> SkillsOf(FemaleSkillTeacher teacher) =>
        teacher.ComprehensionSkills.Concat(teacher.SubstituteSkills);
}
