using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>A kind of puzzle, set several times over on the same desk.</summary>
public abstract class Puzzle(Sprite scene) : TimedTask(scene)
{
    protected static QuestionDatabase Papers => DataBase.GetDatabase<QuestionDatabase>();

    /// <summary>Sets a puzzle. Its number on the paper follows its difficulty.</summary>
    /// <param name="done">Told whether it was solved in time.</param>
    public void Init(Difficulty difficulty, int duration, Action<bool> done)
    {
        Prepare((int)difficulty, duration);
        ShowSubject(difficulty, done);
    }

    protected abstract void ShowSubject(Difficulty difficulty, Action<bool> done);
}
