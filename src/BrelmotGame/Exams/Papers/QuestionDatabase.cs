/*
 * Holds the imperial examinations' questions, topics and puzzles, and draws from them at random.
 * Puzzles are first narrowed to the wanted difficulty, whereas palace topics are drawn from the
 * whole list. QuestionCheck audits these lists, including that each difficulty has a puzzle.
 */
namespace BrelmotGame.Exams.Papers;

/// <summary>The papers of the imperial examinations.</summary>
public sealed class QuestionDatabase : Database
{
    [ChineseOnly]
    public List<Question> TheNationalJointExaminationExamination { get; set; } = [];
    public List<PalaceExamination> PalaceExaminations { get; set; } = [];

    /// <summary>The jigsaw pictures.</summary>
    [ChineseOnly]
    public List<MetropolitanExamination> MetropolitanExamination { get; set; } = [];

    [ChineseOnly]
    public List<WritingGame> WritingGameExamination { get; set; } = [];
    public List<ReadingAndWriting> ReadingAndWriting { get; set; } = [];
    public List<Question> TheNationalJointExaminationExaminationOfEnglish { get; set; } = [];

    /// <summary>The metropolitan examination's questions for the life's language.</summary>
    public List<Question> JointQuestions =>
        Exam.IsInEnglish ? TheNationalJointExaminationExaminationOfEnglish : TheNationalJointExaminationExamination;

    public PalaceExamination RandomPalaceExamination() => PalaceExaminations.GetRandom();

    /// <summary>
    /// FindAll builds a new list, so the draw leaves the stored one untouched. It needs at least
    /// one picture of this difficulty to choose from.
    /// </summary>
    public MetropolitanExamination RandomMetropolitanExamination(Difficulty difficulty) =>
        MetropolitanExamination.FindAll(picture => picture.Difficulty == difficulty).GetRandom();

    public WritingGame RandomWritingGameExamination(Difficulty difficulty) =>
        WritingGameExamination.FindAll(verse => verse.Difficulty == difficulty).GetRandom();

    /// <summary>
    /// Despite its name this draws from ReadingAndWriting, the word tasks, and not from
    /// WritingGameExamination.
    /// </summary>
    public ReadingAndWriting RandomWritingGameOfEnglishExamination(Difficulty difficulty) =>
        ReadingAndWriting.FindAll(task => task.Difficulty == difficulty).GetRandom();
}
