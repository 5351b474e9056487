/*
 * Stages the examinations, from the ready screen to the results, and the schools where skills are
 * learnt. Sit starts a suitable player and brings them into an exam, after which the shots solve,
 * fill or answer as far as the picture needs. Attend does the same for the home school, and its
 * shots then change skills or progress before tapping on. Several helpers return the driver so
 * that further steps can be chained.
 */
using BrelmotGame.Exams;
using BrelmotGame.Exams.Hall;

namespace BrelmotTools.Shots;

public sealed class ExamShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("exam-ready", Ready),
            new("exam-jigsaw-preview", game => Sit(game, ExamType.TheChildTestExaminationStudents).Wait(1)),
            new("exam-jigsaw", HardJigsawWithHint),
            new(
                "exam-verse",
                game => Sit(game, ExamType.TheAcademicProvincialExaminationStudents).FillBlanks(leave: 2)
            ),
            new("exam-verse-hard", HardVerse),
            new("exam-question", game => Sit(game, ExamType.TheNationalJointExaminationExamination)),
            new("exam-bureau", game => Sit(game, ExamType.ExaminationOfWoundAndSore)),
            new("exam-palace-theme", game => Sit(game, ExamType.PalaceExaminationQuestions)),
            new("exam-palace-essay", WriteEssay),
            new("exam-failed", Fail),
            new("exam-bureau-school", AtBureauSchool),
            new("home-school", game => Attend(game)),
            new("home-school-teacher", game => Attend(game).Tap(game.Player.Teacher!.Name)),
            new("home-school-teachers", game => Attend(game).Tap(game.Player.Teacher!.Name, "更换老师")),
            new("home-school-quiz", Quiz),
            new("home-school-orders", TakeOrders),
            new("home-school-conversion", Convert),
        ];

    /// <summary>
    /// The player's gender follows from the exam's place in the enum: LiteracyTest and the values
    /// after it get a woman, those before it a man. Reordering ExamType would therefore change who
    /// sits.
    /// </summary>
    private static GameDriver Sit(GameDriver game, ExamType type)
    {
        game.NewAdult(type >= ExamType.LiteracyTest ? Gender.Female : Gender.Male);
        game.SitExam(type);
        return game;
    }

    /// <summary>
    /// Starts the exam directly instead of through SitExam, so the picture stops at the screen
    /// shown before the questions.
    /// </summary>
    private static void Ready(GameDriver game)
    {
        game.NewAdult();
        Exam.Instance.StartExam(ExamType.PalaceExaminationQuestions);
        game.Settle();
    }

    private static void HardJigsawWithHint(GameDriver game)
    {
        Sit(game, ExamType.TheChildTestExaminationStudents);
        // Two rounds are solved, so the hint is taken on the third. ScrambleJigsaw returns what
        // SolveJigsaw needs to undo it, and the last scramble drops that result to leave the
        // puzzle unsolved.
        for (var solved = 0; solved < 2; solved++)
        {
            game.SolveJigsaw(game.ScrambleJigsaw());
            game.Tap("下一题");
        }
        game.ScrambleJigsaw();
        TakeHint(game);
    }

    private static void HardVerse(GameDriver game)
    {
        Sit(game, ExamType.TheAcademicProvincialExaminationStudents);
        for (var solved = 0; solved < 2; solved++)
        {
            game.FillBlanks();
            game.Tap("下一题");
        }
        // After two verses filled in full, the third keeps five blanks so that the hint still has
        // something to act on.
        game.FillBlanks(leave: 5);
        TakeHint(game);
    }

    private static void TakeHint(GameDriver game)
    {
        game.Tap("灵感", "抓住灵感");
        game.Wait(5);
    }

    private static void WriteEssay(GameDriver game)
    {
        Sit(game, ExamType.PalaceExaminationQuestions);
        // The answer list is looked up again for the second tap, because the first answer may have
        // replaced it.
        game.Tap(game.Shown<AnswerList>().Children[0]);
        game.Tap(game.Shown<AnswerList>().Children[0]);
        game.Wait(12);
    }

    /// <summary>
    /// Asks for the result screen without an exam having been sat.
    /// </summary>
    private static void Fail(GameDriver game)
    {
        game.NewAdult();
        Exam.Instance.ShowResult(ExamType.TheAcademicProvincialExaminationStudents);
        game.Settle();
    }

    private static void AtBureauSchool(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 17);
        (game.Player.SchoolType, game.Player.SchoolId, game.Player.StudyGrade) = (SchoolType.ShangYaoJu, 0, 1);
        // School, id and grade are set before the switch to studying. The main screen is then
        // refreshed, as these fields were changed behind its back and the button tapped next
        // depends on them.
        Life.Instance.SwitchLifeStatus(LifeStatus.Study);
        game.RefreshMainScreen();
        game.Tap("别院");
    }

    /// <summary>
    /// Skills 0 and 34 are set before the school is opened, so that it shows these values. Skill 34
    /// is not among the ids given to NewPupil.
    /// </summary>
    private static GameDriver Attend(GameDriver game)
    {
        game.NewPupil(0, 16, 33, 35, 66);
        game.Player.FemaleSkill[0] = new SkillValue(3, 60);
        game.Player.FemaleSkill[34] = new SkillValue(1, 30);
        game.Tap("闺塾");
        return game;
    }

    private static void Quiz(GameDriver game)
    {
        // Value is raised to 99 after Attend has stored its own skill, which would otherwise
        // overwrite it.
        Attend(game).Player.FemaleSkill[0].Value = 99;
        game.Tap("学习");
        game.Tap(game.Shown<AnswerList>().Children[0]);
    }

    private static void TakeOrders(GameDriver game)
    {
        Attend(game).Player.FemaleSkill[16] = new SkillValue(2, 40);
        // The gauge is filled before the teacher is tapped, so the advanced orders are reached
        // with full progress.
        Life.Instance.SpecialOrderProgress = Life.FullOrderGauge;
        game.Tap(game.Player.Teacher!.Name, "赚取收入", "高级订单", "确定", "接单#2");
        game.DropDialogs();
    }

    /// <summary>
    /// Does not use Attend, because age and skill must be changed before the school is opened.
    /// </summary>
    private static void Convert(GameDriver game)
    {
        game.NewPupil(0);
        game.Player.Age = 41;
        game.Player.FemaleSkill[0] = new SkillValue(4, 0);
        game.Tap("闺塾");
    }
}
