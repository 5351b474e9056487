using BrelmotGame.Exams;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Puzzles;

namespace BrelmotTools.Driving;

// A candidate who knows the answers, and gives them by pressing and dragging.
public partial class GameDriver
{
    private const float MarkingSeconds = 2.2f;

    public T Shown<T>()
        where T : Widget =>
        Stage.Root.Descendants(shownOnly: true).OfType<T>().LastOrDefault()
        ?? throw new DriverException($"No {typeof(T).Name} is shown.");

    public void SitExam(ExamType type)
    {
        Exam.Instance.StartExam(type);
        Tap("确定");
    }

    /// <summary>Sits the women's literacy test and solves its two jigsaws, so that its questions are on screen.</summary>
    public void SitLiteracyTestToItsQuestions()
    {
        SitExam(ExamType.LiteracyTest);
        SolveJigsaw(ScrambleJigsaw());
        Tap("下一题");
        SolveJigsaw(ScrambleJigsaw());
    }

    public JigsawView ScrambleJigsaw()
    {
        Tap("记住了");
        Wait(1);
        return Shown<JigsawView>();
    }

    public void SolveJigsaw(JigsawView view)
    {
        var cells = view.Board.Cells.Count;
        for (int cell = 0, drags = 0; cell < cells; cell++)
            while (view.Board.Cells[cell].Home is var home && home != cell && !view.IsDestroyed)
            {
                // Each drag puts one piece home: more drags than pieces mean that the board takes no input.
                if (++drags > cells)
                    throw new DriverException("The jigsaw takes no drag.");
                Drag(view.CentreOf(cell), view.CentreOf(home));
            }
        Wait(MarkingSeconds);
    }

    /// <summary>Fills the blanks of a poem or a word in order, leaving some if asked.</summary>
    public void FillBlanks(int leave = 0)
    {
        var puzzle = Shown<BlankPuzzle>();
        var board = puzzle.Board;
        var pool = puzzle.Descendants(shownOnly: true).OfType<LetterCell>().TakeLast(board.Tiles.Count).ToList();
        for (var blank = 0; blank < board.Answer.Length - leave; blank++)
            if (board.TileIn(blank) is null)
                Tap(pool[board.Tiles.First(tile => tile.Blank is null && tile.Word == board.Answer[blank]).Home]);
        Wait(MarkingSeconds);
    }

    /// <summary>A boy at the private school or a girl at the medical hall, whose school years are done.</summary>
    public void NewCandidate(Gender gender)
    {
        NewAdult(gender, age: 16);
        var isBoy = gender == Gender.Male;
        (Player.SchoolType, Player.StudyGrade) = (isBoy ? SchoolType.PrivateSchool : SchoolType.Hospital, 0);
        Life.Instance.SwitchLifeStatus(LifeStatus.Study);
        (Life.Instance.IsGoToSchoolForEight, Life.Instance.WaitForExam) = (true, Life.Instance.NeedWaitYear);
        RefreshMainScreen();
    }

    public void AnswerQuestion(bool rightly = true) => Tap(Shown<QuestionSheet>().Question.Answer[rightly ? 0 : 1]);

    /// <summary>A girl in the home school, whose teacher knows these skills at the highest level.</summary>
    public Person NewPupil(params int[] taughtSkills)
    {
        NewAdult(Gender.Female, age: 14, money: 50_000);
        Life.Instance.IsGoToSchoolForEight = false;
        var teacher = TeacherGenerator.GenerateTeacher();
        teacher.FemaleSkill.Clear();
        foreach (var id in taughtSkills)
            teacher.FemaleSkill[id] = new SkillValue(SkillValue.MaxLevel, 0);
        Life.Instance.PutInto(teacher);
        Player.SetTeacher(teacher);
        Life.Instance.SwitchLifeStatus(LifeStatus.WomenEducation);
        return teacher;
    }
}
