/*
 * Checks what follows an examination once its answers are in: the message shown, the years to
 * wait, and the rank, school and office the player ends up with. Tests set the score, virtue or
 * grade by hand and call Exam.Instance.ShowResult or ShowPalaceExaminationResult, so no exam is
 * actually sat. Settle or DropDialogs then works through what the result brings up before the
 * state is read. BureauPlacing is tested on its own, without any screens.
 */
using BrelmotGame.Careers;
using BrelmotGame.Exams;
using BrelmotGame.Exams.Hall;

namespace BrelmotTests.Gameplay.Exams;

public sealed class ResultTests
{
    private static Life Life => Life.Instance;

    /// <summary>
    /// Right answers are not enough without virtue: in the first examination one answer passes at
    /// virtue 10 but fails at 9.9. Passing means a wait of 2 years and plain failure 6, while one
    /// right answer in the provincial examination gives an undecided result and 3. The pharmacology
    /// examination passes even with no right answer and no virtue.
    /// </summary>
    [Theory]
    [InlineData(ExamType.TheChildTestExaminationStudents, 0, 50, "名落孙山休沮丧", 6)]
    [InlineData(ExamType.TheChildTestExaminationStudents, 1, 9.9f, "德行有失", 6)]
    [InlineData(ExamType.TheChildTestExaminationStudents, 1, 10, "考中秀才", 2)]
    [InlineData(ExamType.TheAcademicProvincialExaminationStudents, 1, 50, "是非成败今未定", 3)]
    [InlineData(ExamType.TheAcademicProvincialExaminationStudents, 2, 15, "考中举人", 2)]
    [InlineData(ExamType.TheNationalJointExaminationExamination, 2, 20, "考中贡生", 2)]
    [InlineData(ExamType.LiteracyTest, 5, 19, "德行有失", 6)]
    [InlineData(ExamType.PharmacologyExamination, 0, 0, "你完成了药理考试", 2)]
    public void Answers_and_virtue_decide_the_outcome_and_the_wait(
        ExamType type,
        int right,
        float virtue,
        string text,
        int wait
    )
    {
        using var game = TestGame.Adult();
        (Life.AnswerRight, game.Player.Virtue.Value) = (right, virtue);

        Exam.Instance.ShowResult(type);
        game.Settle();

        Assert.True(game.Sees(text));
        // The count of right answers must be back at zero, or it would carry over into the next
        // examination.
        Assert.Equal((wait, 0), (Life.NeedWaitYear, Life.AnswerRight));
    }

    [Fact]
    public void The_first_of_a_province_who_fails_in_the_capital_may_take_a_post()
    {
        using var game = TestGame.Adult();
        game.Player.FameRank.TheAcademicProvincialExaminationStudents = FameRankType.JieYuan;
        Life.TalentValue.NobleHelpProbability = 0.8f;

        // No right answers were set, so he fails; his first place in the province is what opens
        // the way to a post.
        Exam.Instance.ShowResult(ExamType.TheNationalJointExaminationExamination);
        game.Tap("赴任");

        Assert.Equal(PostRank.Magistrate, game.Player.CareerPath.GetPost()!.Rank);
        Assert.Equal((ExamType.None, false), (Life.ExamType, Life.IsGoToSchoolForEight));
    }

    /// <summary>
    /// One score below 60 or a virtue below 30 costs the rank, however good the rest. The rank does
    /// not follow the sum: 80, 80, 60 make 220 and come first, while 85, 75, 65 make 225 and come
    /// second.
    /// </summary>
    [Theory]
    [InlineData(59, 95, 95, 60, FameRankType.None, 0)]
    [InlineData(90, 90, 90, 29.9f, FameRankType.None, 0)]
    [InlineData(80, 80, 60, 30, FameRankType.NumberOneScholar, 300_000)]
    [InlineData(85, 75, 65, 60, FameRankType.TopOfTheList, 200_000)]
    [InlineData(85, 65, 65, 60, FameRankType.FlowerVisiting, 100_000)]
    [InlineData(60, 65, 69, 60, FameRankType.JinShi, 0)]
    public void Every_palace_essay_ends_in_office_at_once_or_after_the_academy(
        int writing,
        int emotion,
        int idea,
        float virtue,
        FameRankType rank,
        long prize
    )
    {
        using var game = TestGame.Adult(money: 0);
        game.Player.Virtue.Value = virtue;

        Exam.Instance.ShowPalaceExaminationResult(new EssayScores(writing, emotion, idea));
        game.DropDialogs();

        Assert.Equal((rank, prize), (game.Player.FameRank.PalaceExaminationQuestions, game.Player.Money.Value));
        // Second and third place go to the academy in the capital first and reach office after
        // three years. The other outcomes, even no rank at all, lead there at once.
        if (rank is FameRankType.TopOfTheList or FameRankType.FlowerVisiting)
        {
            Assert.True(game.Sees("翰林"));
            Assert.Equal(10, game.Player.NowStayAreaData.RegionIndex);
            game.PassYears(3);
        }
        Assert.Equal(LifeStatus.Official, game.Player.LifeStatus);
    }

    /// <summary>
    /// Luck is worth one rank, and a lower number is better: 70 gives 22 without luck and 21 with
    /// it. A lucky grade thus equals an unlucky one from the next band, as 69.9 with luck also
    /// gives 22.
    /// </summary>
    [Theory]
    [InlineData(50, false, null, 0)]
    [InlineData(69.9f, true, 22, 0)]
    [InlineData(70, false, 22, 1)]
    [InlineData(70, true, 21, 1)]
    [InlineData(80, false, 21, 1)]
    [InlineData(80, true, 20, 1)]
    [InlineData(90, false, 20, 0)]
    [InlineData(90, true, 19, 2)]
    public void The_bureau_places_by_grade_and_luck(float grade, bool isLucky, int? rank, int pages)
    {
        using var game = new TestGame();

        // The extremes of favour take the chance out of the draw, so the expected rank is exact.
        var placing = BureauPlacing.Draw(grade, favour: isLucky ? 100 : -100, help: "");

        Assert.Equal((rank, pages), (placing.Rank, placing.Pages));
    }

    [Theory]
    [InlineData(95, LifeStatus.Official, ExamType.GeneralExamination)]
    [InlineData(49.9f, LifeStatus.UnEmployed, ExamType.None)]
    public void The_final_examination_ends_the_bureau_school(float grade, LifeStatus status, ExamType passed)
    {
        // The grade alone differs between the two cases: 95 leads to office and 49.9 to
        // unemployment, but both leave the school and stop the examinations.
        using var game = TestGame.Adult(gender: Gender.Female, age: 17);
        (game.Player.SchoolType, game.Player.GradeOfFemale) = (SchoolType.ShangYaoJu, grade);

        Exam.Instance.ShowResult(ExamType.GeneralExamination);
        game.Settle();

        Assert.Equal(
            (status, passed, SchoolType.None, false),
            (game.Player.LifeStatus, Life.ExamType, game.Player.SchoolType, Life.IsGoToSchoolForEight)
        );
        Assert.False(game.Sees("嫁个好人家"));
    }

    [Fact]
    public void The_bureau_school_tells_its_yearly_duty_on_entry_and_on_its_study_card()
    {
        const string duty = "别院每年岁末考校品行，德行不足45者逐出宫去";
        using var game = TestGame.Adult(gender: Gender.Female, age: 16);
        (game.Player.SchoolType, game.Player.Virtue.Value) = (SchoolType.Hospital, 60);
        (Life.AnswerRight, Life.AnswerWrong) = (3, 0);

        Exam.Instance.ShowResult(ExamType.LiteracyTest);
        game.Settle();
        Assert.True(game.Sees(duty));
        // The entry dialog is cleared away first, so the second sighting of the sentence must come
        // from the study card.
        game.DropDialogs();

        game.Player.SchoolId = 0;
        game.RefreshMainScreen();
        game.Tap("别院");
        Assert.True(game.Sees(duty));
    }
}
