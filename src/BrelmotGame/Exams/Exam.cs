/*
 * Leads an examination from StartExam through a ready dialog to its tasks. Puzzles and questions
 * book their outcomes in Life's AnswerRight and AnswerWrong, whose sum, TasksDone, tells how far
 * the examination has come; after the last task ExamResult shows the score and calls ShowResult.
 * The pharmacology and general examinations run in their own games and call ShowResult from there,
 * and the palace essay is judged by ShowPalaceExaminationResult.
 */
using BrelmotGame.Events;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;
using BrelmotGame.Exams.Puzzles;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;

namespace BrelmotGame.Exams;

/// <summary>Runs one examination at a time, from the ready dialog to the result. A running one is not saved.</summary>
public sealed partial class Exam : MonoSingleton<Exam>
{
    /// <summary>
    /// Time for one puzzle, not for the whole examination.
    /// </summary>
    public const int TaskSeconds = 30;

    private const int TasksPerExam = 3;
    private const int LiteracyPuzzles = 2;
    /// <summary>
    /// Counts the two puzzles as well, which leaves three questions.
    /// </summary>
    private const int LiteracyTasks = 5;

    /// <summary>
    /// Questions already put in this examination, so that ShowQuestion can avoid repeats.
    /// </summary>
    private readonly HashSet<Question> m_Asked = [];

    internal static bool IsInEnglish => Life.Language == Language.English;

    private static Life Life => Simulation.Life.Instance;
    private static Person Player => Life.Self;
    private static QuestionDatabase Papers => DataBase.GetDatabase<QuestionDatabase>();
    /// <summary>
    /// Derived from the score rather than stored, so booking an outcome is also what moves the
    /// examination on. It sets puzzle difficulty and decides when to stop.
    /// </summary>
    private static int TasksDone => Life.AnswerRight + Life.AnswerWrong;

    public void StartExam(ExamType type)
    {
        m_Asked.Clear();
        // A count left from before would raise the first difficulty and end the examination early.
        Life.AnswerRight = Life.AnswerWrong = 0;
        ShowReadyStartExam(type);
    }

    private static string TitleOf(ExamType type) =>
        type switch
        {
            ExamType.TheChildTestExaminationStudents => T("童试"),
            ExamType.TheAcademicProvincialExaminationStudents => T("乡试"),
            ExamType.TheNationalJointExaminationExamination => T("会试"),
            ExamType.PalaceExaminationQuestions => T("殿试"),
            ExamType.LiteracyTest => T("尚药局择选"),
            ExamType.ExaminationOfWoundAndSore => T("疮疾伤折考试"),
            ExamType.PharmacologyExamination => T("药理考试"),
            ExamType.GeneralExamination => T("统考"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Nothing starts until the player confirms the dialog. An examination type without a case only
    /// writes a log line.
    /// </summary>
    private void ShowReadyStartExam(ExamType type)
    {
        switch (type)
        {
            case ExamType.TheChildTestExaminationStudents:
                Ready(
                    T("本次童试的题目为<size=70>拼字</size>"),
                    () => StartPuzzles(new ImageCreater(ExamHall.Compound), type)
                );
                break;
            case ExamType.TheAcademicProvincialExaminationStudents:
                Ready(
                    T("本次乡试的题目为<size=70>填字</size>"),
                    () => StartPuzzles(IsInEnglish ? new ReadingAndWritingGame() : new CrosswordRealization(), type)
                );
                break;
            case ExamType.TheNationalJointExaminationExamination:
                Ready(T("本次会试的题目为<size=70>答题</size>"), () => ShowQuestion(type));
                break;
            case ExamType.PalaceExaminationQuestions:
                // Drawn before the dialog, so the topic announced is the one the player writes on.
                var topic = Papers.RandomPalaceExamination();
                Ready(
                    T("本次殿试的题目为\n<size=70>{0}</size>", topic.Topic),
                    () => ShowPalaceExaminationThemeDialog(topic)
                );
                break;
            case ExamType.LiteracyTest:
                Ready(
                    T("本次尚药局择选的题目为\n<size=70>拼字和答题</size>"),
                    () => StartPuzzles(new ImageCreater(ExamHall.Bureau), type)
                );
                break;
            case ExamType.ExaminationOfWoundAndSore:
                Ready(T("本次疮疾伤折考试的题目为<size=70>答题</size>"), () => ShowQuestion(type));
                break;
            case ExamType.PharmacologyExamination:
                Ready(
                    T("本次药理考试的题目为\n<size=70>配药</size>"),
                    () => CureDiseaseGame.StartCureDiseaseExamGame(() => ShowResult(type))
                );
                break;
            case ExamType.GeneralExamination:
                Ready(
                    T("本次尚药局择选的题目为\n<size=70>制药</size>"),
                    () => PharmacyGame.StartExam(() => ShowResult(type))
                );
                break;
            default:
                Log.Debug("输入出错！");
                break;
        }

        // Local to the switch so that each case gives only its text and its start action; title
        // and picture follow from the type.
        void Ready(string text, Action start) =>
            Notice
                .Ask(DialogStyle.Exam, TitleOf(type), text, AnimType.Scale)
                .PictureAfterTitle(ExamHall.SceneOf(type))
                .Option(T("确定"), start);
    }

    /// <summary>
    /// Call it exactly once per task, as each call moves TasksDone on by one.
    /// </summary>
    private static void Book(bool isRight)
    {
        if (isRight)
            Life.AnswerRight++;
        else
            Life.AnswerWrong++;
    }

    /// <summary>
    /// Adds 1, 2 or 3 points, both ends included.
    /// </summary>
    private static void GainKnowledge() => Player.Knowledge.Modify(Utility.Random.GetRandomInclusive(1, 3));

    /// <param name="hall">Stays behind the dialog until that is answered.</param>
    private void ExamResult(ExamType type, ExamHall? hall = null)
    {
        var text =
            Life.AnswerWrong > 0
                ? T("你答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong)
                : T("你天资聪颖，全答对了！");
        Notice
            .Ask(DialogStyle.Exam, T("公布成绩"), text)
            .Option(
                T("确定"),
                () =>
                {
                    hall?.Destroy();
                    // The wait is over before the result is applied, so a judge may set a new one.
                    Life.WaitForExam = 0;
                    ShowResult(type);
                }
            );
    }
}
