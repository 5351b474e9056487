/*
 * Keeps one title for each examination and finds the highest among them.
 */
namespace BrelmotGame.Simulation;

/// <summary>The title a person won at each of the four imperial examinations.</summary>
[Saved]
public sealed class StudyAndExamResult
{
    public FameRankType TheChildTestExaminationStudents { get; set; }
    public FameRankType TheAcademicProvincialExaminationStudents { get; set; }
    public FameRankType TheNationalJointExaminationExamination { get; set; }
    public FameRankType PalaceExaminationQuestions { get; set; }

    /// <summary>
    /// Max compares the underlying numbers, so the answer rests on the numeric order of
    /// FameRankType, not on which examination came last. An examination without a title counts with
    /// the enum's default, 0.
    /// </summary>
    public FameRankType GetHightestFameRankType() =>
        new[]
        {
            TheChildTestExaminationStudents,
            TheAcademicProvincialExaminationStudents,
            TheNationalJointExaminationExamination,
            PalaceExaminationQuestions,
        }.Max();
}
