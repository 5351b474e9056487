using BrelmotGame.Events.Dialogs;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Puzzles;

namespace BrelmotTools.Autoplay;

/// <summary>
/// A candidate who has studied: of the tasks of an examination, it knows about half, and gives those answers by
/// pressing and dragging; the rest it guesses at, or lets the clock run out on, as chance has it.
/// </summary>
public sealed class Candidate(Random random)
{
    private const double ChanceToKnow = 0.5;

    /// <summary>The last task weighed, so that each is weighed once: a jigsaw's board, a puzzle's, or a question.</summary>
    private object? m_Task;

    /// <summary>Answers the task against the clock on screen if it is one this candidate knows.</summary>
    /// <returns>Whether it answered.</returns>
    public bool TryAnswer(GameDriver game)
    {
        if (
            Dialog.Current is not null
            || game.Stage.Root.Descendants(shownOnly: true).OfType<TimedTask>().LastOrDefault(IsRunning)
                is not { } paper
        )
            return false;
        // A panel drawn over the paper, such as the test build's console, takes the presses until it is closed.
        if (!game.Screen.Pressables().Exists(widget => widget.Ancestors().Contains(paper)))
            return false;
        object task = paper switch
        {
            ImageCreater => game.Shown<JigsawView>().Board,
            BlankPuzzle puzzle => puzzle.Board,
            _ => paper,
        };
        if (task == m_Task)
            return false;
        m_Task = task;
        if (random.NextDouble() >= ChanceToKnow)
            return false;
        switch (paper)
        {
            case ImageCreater:
                game.SolveJigsaw(game.Shown<JigsawView>());
                return true;
            case BlankPuzzle:
                game.FillBlanks();
                return true;
            case QuestionSheet:
                game.AnswerQuestion();
                return true;
            default:
                return false;
        }
    }

    private static bool IsRunning(TimedTask task) => task.Timer.Begin && !task.IsDestroyed;
}
