/*
 * Asks multiple-choice questions, both in examinations and in a teacher's quiz. In an examination
 * ShowQuestion and Result call each other until enough tasks are booked, while the quiz stands
 * alone and only calls back.
 */
using BrelmotGame.Events;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams;

public sealed partial class Exam
{
    private const float VerdictSeconds = 2;

    /// <summary>A teacher's quiz, which needs no running examination. It shows the right answer before it calls back.</summary>
    public static void ShowQuestionDialog(Question question, Action? rightCallback, Action? wrongCallback)
    {
        var dialog = Notice.Ask(DialogStyle.School, T("老师考校"), question.Content).Text(" ", out var verdict);
        // Set to null first because the Answer callback captures the variable before the list
        // exists.
        AnswerList answers = null!;
        dialog.Widget(answers = new AnswerList(question.Answer, Answer));

        void Answer(int index)
        {
            // The first answer in a question's data is the right one.
            verdict.Value = index == 0 ? T("回答正确！") : T("回答错误！");
            answers.Reveal();
            answers.After(
                VerdictSeconds,
                () =>
                {
                    dialog.Close();
                    (index == 0 ? rightCallback : wrongCallback)?.Invoke();
                }
            );
        }
    }

    private static List<Question> QuestionsOf(ExamType examType)
    {
        var bureau = DataBase.GetDatabase<QuestionDatabaseOfFemale>();
        return examType switch
        {
            ExamType.TheNationalJointExaminationExamination => Papers.JointQuestions,
            ExamType.ExaminationOfWoundAndSore => bureau.WoundQuestions,
            ExamType.LiteracyTest when TasksDone < LiteracyTasks - 1 => bureau.FirstLiteracyQuestions,
            ExamType.LiteracyTest => bureau.LastLiteracyQuestions,
            _ => throw new ArgumentOutOfRangeException(nameof(examType)),
        };
    }

    private void ShowQuestion(ExamType type)
    {
        var all = QuestionsOf(type);
        var unasked = all.Except(m_Asked).ToList();
        // Once each question of the list has been asked, repeats are allowed rather than having
        // nothing to draw from.
        var question = (unasked.Count > 0 ? unasked : all).GetRandom();
        m_Asked.Add(question);
        new QuestionSheet(ExamHall.SceneOf(type), question, TasksDone, isRight => Result(isRight, type))
        {
            Title = PaperTitleOf(type),
        }.Open();
    }

    private void Result(bool isCorrect, ExamType type)
    {
        Game.Audio.PlayUISound(isCorrect ? AudioEnum.RightAnswer : AudioEnum.ErrorAnswer);
        if (isCorrect)
            GainKnowledge();
        // Booked before the check below, so the third answer of a three-task examination already
        // counts and ends it.
        Book(isCorrect);
        if (TasksDone >= (type == ExamType.LiteracyTest ? LiteracyTasks : TasksPerExam))
            ExamResult(type);
        else
            ShowQuestion(type);
    }
}
