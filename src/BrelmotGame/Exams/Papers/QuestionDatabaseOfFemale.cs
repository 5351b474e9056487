namespace BrelmotGame.Exams.Papers;

/// <summary>The papers of the palace medical bureau. The English lists are questions of their own.</summary>
public sealed class QuestionDatabaseOfFemale : Database
{
    [ChineseOnly]
    public List<Question> ExaminationOfWoundAndSore { get; set; } = [];

    /// <summary>The literacy test's first two questions.</summary>
    [ChineseOnly]
    public List<Question> GeneralExaminationOfOne { get; set; } = [];

    /// <summary>The literacy test's last question.</summary>
    [ChineseOnly]
    public List<Question> GeneralExaminationOfTow { get; set; } = [];
    public List<Question> ExaminationOfWoundAndSoreOfEnglish { get; set; } = [];
    public List<Question> GeneralExaminationOfOneInEnglish { get; set; } = [];
    public List<Question> GeneralExaminationOfTowInEnglish { get; set; } = [];

    public List<Question> WoundQuestions =>
        Exam.IsInEnglish ? ExaminationOfWoundAndSoreOfEnglish : ExaminationOfWoundAndSore;
    public List<Question> FirstLiteracyQuestions =>
        Exam.IsInEnglish ? GeneralExaminationOfOneInEnglish : GeneralExaminationOfOne;
    public List<Question> LastLiteracyQuestions =>
        Exam.IsInEnglish ? GeneralExaminationOfTowInEnglish : GeneralExaminationOfTow;
}
