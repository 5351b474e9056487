/*
 * Plays examinations through the screens as a player would, from the invitation to the result.
 * AcceptInvitation passes the years until the wanted invitation arrives, then the tests solve
 * jigsaws, fill blanks, answer questions or let the clock run out. The outcome is read from the
 * text on screen and from the counters on Life.Instance. Time is simulated with game.Wait, and
 * waits of just over 30 seconds are there to let a task's bell ring.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Exams;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay.Exams;

public sealed class SittingTests
{
    private static Life Life => Life.Instance;

    [Fact]
    public void A_schoolboy_climbs_from_the_county_examination_to_three_firsts()
    {
        using var game = TestGame.Adult(age: 16);
        (game.Player.SchoolType, game.Player.StudyGrade) = (SchoolType.PrivateSchool, 8);
        Life.SwitchLifeStatus(LifeStatus.Study);

        AcceptInvitation(game, "童试");
        game.SolveJigsaw(game.ScrambleJigsaw());
        game.Tap("下一题");
        game.ScrambleJigsaw();
        // The second jigsaw is scrambled but left alone until the bell, which accounts for the one
        // wrong answer in the tally below.
        game.Wait(31);
        game.Tap("下一题");
        var last = game.ScrambleJigsaw();
        game.Tap("灵感", "抓住灵感");
        // The hint's video has to finish before the board can be used again. The view taken before
        // the hint is still the right one to solve afterwards.
        game.Wait(4);
        game.SolveJigsaw(last);
        Assert.True(game.Sees("你答对了2道题，答错了1道题"));
        game.Tap("确定", "中第", "府学");
        Assert.True(game.Sees("距离科举考试还有2年"));
        game.Tap("我再想想");

        AcceptInvitation(game, "乡试");
        // The three papers are left by different buttons: two lead to the next one and the last
        // confirms the end.
        foreach (var onward in new[] { "下一题", "下一题", "确定" })
        {
            game.FillBlanks();
            game.Tap(onward);
        }
        game.Tap("解元");

        AcceptInvitation(game, "会试");
        for (var i = 0; i < 3; i++)
            game.AnswerQuestion();
        game.Tap("确定", "会元");

        AcceptInvitation(game, "殿试");
        // The essay is judged by the player's own qualities, so they are set before the theme and
        // style are chosen.
        game.Player.Knowledge.Value = game.Player.Virtue.Value = game.Player.Looks.Value = 80;
        // The name contains markup on purpose: it must appear on screen letter for letter and not
        // be read as formatting.
        game.Player.FirstName = "沈<b>远";
        // The topic is drawn at random, so the matching row is found by what the screen shows.
        var topic = DataBase.GetDatabase<QuestionDatabase>().PalaceExaminations.First(row => game.Sees(row.Topic));
        game.Tap(topic.Theme[0], topic.WritingStyle[0]);
        game.Wait(10);
        Assert.True(game.Sees("沈<b>远"));
        game.Tap("完成");

        Assert.True(game.Sees("连中三元"));
        Assert.Equal(
            (LifeStatus.Official, FameRankType.NumberOneScholar),
            (game.Player.LifeStatus, game.Player.FameRank.PalaceExaminationQuestions)
        );
        Assert.NotEmpty(game.Player.HaveHouseList);
    }

    [Fact]
    public void The_literacy_test_is_two_jigsaws_and_three_questions_and_leads_to_the_capital()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 14);
        game.SitLiteracyTestToItsQuestions();
        Assert.Equal(60, game.Player.Knowledge.Value);
        Assert.True(game.Sees("题目三"));
        // One wrong answer out of five tasks does not stand in the way of passing.
        game.AnswerQuestion(rightly: false);
        game.AnswerQuestion();
        // The last of the three questions is drawn from a list of its own.
        Assert.Contains(
            game.Shown<QuestionSheet>().Question,
            DataBase.GetDatabase<QuestionDatabaseOfFemale>().GeneralExaminationOfTow
        );
        game.AnswerQuestion();
        game.Tap("确定", "榜上有名");

        Assert.True(game.Sees("别院"));
        Assert.Equal((10, 1), (game.Player.NowStayAreaData.RegionIndex, Life.NeedWaitYear));
    }

    [Fact]
    public void The_bureau_invites_to_its_three_examinations_in_turn_and_fails_an_idle_pupil()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 14);
        game.Player.Virtue.Value = 90;
        // The literacy test is skipped by setting its score directly; this test is about what
        // comes after admission.
        Life.AnswerRight = 2;
        Exam.Instance.ShowResult(ExamType.LiteracyTest);

        AcceptInvitation(game, "药理考试");
        game.DropDialogs();
        // Giving up still leads to the list of successful candidates, because the pharmacology
        // examination passes without right answers.
        game.Tap("放弃", "确定", "榜上有名");

        AcceptInvitation(game, "疮疾伤折考试");
        for (var i = 0; i < 3; i++)
            game.AnswerQuestion();
        game.Tap("确定", "榜上有名");

        AcceptInvitation(game, "统考");
        // An idle pupil confirms dialogs, or presses the first thing at hand, and otherwise lets
        // time pass. The limit of 60 rounds keeps the test from hanging if the failure never
        // shows.
        for (var waits = 0; waits < 60 && !game.Sees("名落孙山"); waits++)
        {
            if (Dialog.Current is not null)
                game.Tap(game.Screen.Find("确定") ?? game.Screen.Pressables()[0]);
            game.Wait(5);
        }

        Assert.True(game.Sees("名落孙山"), game.Screen.Describe());
        Assert.Equal((4, LifeStatus.UnEmployed), (game.Player.ExamRank, game.Player.LifeStatus));
    }

    [Fact]
    public void A_question_repeats_only_when_the_list_has_run_out()
    {
        using var game = TestGame.Adult();
        var list = DataBase.GetDatabase<QuestionDatabaseOfFemale>().ExaminationOfWoundAndSore;
        // Two questions are left for an examination that asks three, so the third has to be a
        // repeat while the first two must differ.
        list.RemoveRange(2, list.Count - 2);
        List<Question> asked = [];
        game.SitExam(ExamType.ExaminationOfWoundAndSore);
        for (var i = 0; i < 3; i++)
        {
            asked.Add(game.Shown<QuestionSheet>().Question);
            game.AnswerQuestion();
        }
        game.Tap("确定");

        Assert.NotSame(asked[0], asked[1]);
        Assert.Equal(19.8f, game.Player.GradeOfFemale, 0.01f);
    }

    [Fact]
    public void The_clock_runs_on_after_an_abandoned_video_and_takes_the_open_hint_with_it()
    {
        using var game = TestGame.Adult();
        game.SitExam(ExamType.TheNationalJointExaminationExamination);
        // The video is started and abandoned, then the hint dialog is opened again and left open.
        // The bell must mark the question wrong and close that dialog too.
        game.Tap("灵感", "抓住灵感", "放弃奖励", "灵感");
        game.Wait(32);

        Assert.Equal((0, 1), (Life.AnswerRight, Life.AnswerWrong));
        Assert.False(game.Sees("抓住灵感"));

        // The abandoned video did not use up the hint, so it can still be taken on the next
        // question. This time it is watched to the end, which leaves three answers and removes the
        // button.
        game.Tap("灵感", "抓住灵感");
        game.Wait(4);
        Assert.Equal(3, game.Shown<AnswerList>().Children.Count);
        Assert.Null(game.Screen.Find("灵感"));
        game.AnswerQuestion();
        Assert.Equal(1, Life.AnswerRight);
    }

    [Fact]
    public void A_piece_dropped_outside_goes_back_and_one_held_at_the_bell_counts_for_nothing()
    {
        using var game = TestGame.Adult();
        game.SitExam(ExamType.TheChildTestExaminationStudents);
        var view = game.ScrambleJigsaw();
        // A copy, because the board's own cells change as pieces move.
        var before = view.Board.Cells.ToList();
        var piece = view.CentreOf(before.FindIndex(cell => !cell.IsBlank));
        // Neither drop may change anything: the first lands outside the board, the second on a
        // blank cell.
        game.Drag(piece, new(20, 20));
        game.Drag(piece, view.CentreOf(before.FindIndex(cell => cell.IsBlank)));
        Assert.Equal(before, view.Board.Cells);

        // The piece is pressed and moved but not released until the bell has rung, so the late
        // release must not reach the board or the score.
        game.Stage.Input.Press(piece);
        game.Stage.Input.Move(piece + new System.Numerics.Vector2(90));
        game.Wait(31);
        game.Stage.Input.Release();

        Assert.True(game.Sees("时间到了"));
        Assert.Equal((0, 1), (Life.AnswerRight, Life.AnswerWrong));
    }

    [Fact]
    public void Homework_pays_once_a_year_and_leaving_school_ends_the_examinations()
    {
        using var game = TestGame.Adult(age: 9);
        game.Player.SchoolType = SchoolType.PrivateSchool;
        Life.SwitchLifeStatus(LifeStatus.Study);
        game.Tap("私塾", "做功课", "做功课");
        var knowledge = game.Player.Knowledge.Value;
        // The second round of homework falls in the same year and must leave knowledge where the
        // first one put it.
        game.Tap("私塾", "做功课", "做功课");
        Assert.InRange(knowledge, 61, 62);
        Assert.Equal(knowledge, game.Player.Knowledge.Value);

        // Leaving school does not succeed at every try, so it is repeated up to 40 times, with
        // physique set back to 60 before each one.
        for (var tries = 0; tries < 40 && game.Player.LifeStatus == LifeStatus.Study; tries++)
        {
            game.Player.Physique.Value = 60;
            game.Tap("私塾", "辍学", "确定", "辍学");
        }

        Assert.Equal((SchoolType.None, false), (game.Player.SchoolType, Life.IsGoToSchoolForEight));
    }

    /// <summary>
    /// Passes up to four years until a dialog with the given title is queued, then accepts it.
    /// Dialogs are dropped before each new year so that the button for the next year can be
    /// reached.
    /// </summary>
    private static void AcceptInvitation(TestGame game, string title)
    {
        for (var years = 0; years < 4 && !Dialog.Queue.Any(dialog => dialog.Title == title); years++)
        {
            game.DropDialogs();
            game.Tap("下一年");
        }
        // The other dialogs are closed so that the taps below reach the invitation. They are
        // copied into a list first, since closing a dialog changes the queue being walked.
        Dialog.Queue.Where(dialog => dialog.Title != title).ToList().ForEach(dialog => dialog.Close());
        game.Tap("参加", "确定");
    }
}
