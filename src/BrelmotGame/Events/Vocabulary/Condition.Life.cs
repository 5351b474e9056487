namespace BrelmotGame.Events.Vocabulary;

// Conditions on the life as a whole, on chance and on the build.
public sealed partial class Condition
{
    [MethodConfig]
    public bool GetProbability(int probability = 100) => Utility.Random.Probability(probability);

    [MethodConfig]
    public bool HaveTag(TagPara tagPara) => Life.Instance.Tags.Contains(tagPara.Value);

    [MethodConfig]
    public bool IsHaveTag(TagPara tagPara, bool choose) => HaveTag(tagPara) == choose;

    [MethodConfig]
    public bool IsR18(bool isR18) => BuildConfiguration.Instance.R18 == isR18;

    [MethodConfig(MethodConfigType.Database)]
    public bool IsInducedAbortion(bool choose) => Life.Instance.IsAbortion == choose;

    /// <summary>Whether the player came first in the provincial, the metropolitan and the palace examination.</summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool IsThreeDegrees() =>
        Life.Instance.Self.FameRank
            is {
                TheAcademicProvincialExaminationStudents: FameRankType.JieYuan,
                TheNationalJointExaminationExamination: FameRankType.MeetingYuan,
                PalaceExaminationQuestions: FameRankType.NumberOneScholar,
            };

    [MethodConfig(MethodConfigType.Database)]
    public bool IsHaveThisRelationship(Appellation appellation) =>
        Life.Instance.Persons.Values.Any(person => person.Appellation == appellation);

    /// <summary>Whether a grandchild of either sex is alive.</summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool HaveGrandson(bool choose) => Variable.LivingGrandchildren.Any() == choose;
}
