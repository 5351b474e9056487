/*
 * Runs the puzzle part of an examination in one Puzzle screen that is set up anew for each task.
 * BookPuzzle is its callback: it counts the outcome, then moves on to the questions, the result or
 * the next puzzle.
 */
using BrelmotGame.Events;
using BrelmotGame.Exams.Papers;
using BrelmotGame.Exams.Puzzles;

namespace BrelmotGame.Exams;

public sealed partial class Exam
{
    private static string PaperTitleOf(ExamType type) => type == ExamType.LiteracyTest ? T("择选") : TitleOf(type);

    private void StartPuzzles(Puzzle game, ExamType type)
    {
        game.Open();
        SetPuzzle(game, type, PaperTitleOf(type));
    }

    private void SetPuzzle(Puzzle game, ExamType type, string title)
    {
        game.Title = title;
        // The difficulty is the number of tasks done, so it climbs 0, 1, 2 whether or not they
        // were solved.
        game.Init((Difficulty)TasksDone, TaskSeconds, isSolved => BookPuzzle(game, type, isSolved));
    }

    private void BookPuzzle(Puzzle game, ExamType type, bool isSolved)
    {
        Book(isSolved);
        var isLiteracyTest = type == ExamType.LiteracyTest;
        // Two puzzles only open the literacy test; its remaining three tasks are questions.
        if (isLiteracyTest && TasksDone >= LiteracyPuzzles)
        {
            game.Destroy();
            ShowQuestion(type);
            return;
        }

        if (TasksDone >= TasksPerExam)
        {
            ExamResult(type, game);
            return;
        }

        if (isSolved && !isLiteracyTest)
            GainKnowledge();
        Notice
            .Ask(
                DialogStyle.Exam,
                PaperTitleOf(type),
                isSolved ? T("恭喜你通过了一题！") : T("时间到了！"),
                AnimType.Scale
            )
            .Option(T("下一题"), () => SetPuzzle(game, type, isSolved ? PaperTitleOf(type) : TitleOf(type)));
    }
}
