/*
 * Checks that an exam's clock is paused while the hint video plays and that the same task carries
 * on afterwards. One theory runs through the kinds of task by exam type, language and number of
 * jigsaws already solved. It brings the clock down to two seconds, takes the hint, sits through
 * the video and compares clock and score with what they were before.
 */
using BrelmotFramework.Ads;
using BrelmotFramework.Localization;
using BrelmotGame.Exams;
using BrelmotGame.Exams.Hall;

namespace BrelmotTests.Gameplay.Exams;

public sealed class HintTests
{
    /// <summary>The hint is taken two seconds before the bell, and the stand-in video takes longer than that.</summary>
    [Theory]
    [InlineData(ExamType.TheChildTestExaminationStudents, Language.ChineseSimplified, 0)]
    [InlineData(ExamType.TheAcademicProvincialExaminationStudents, Language.ChineseSimplified, 0)]
    [InlineData(ExamType.TheAcademicProvincialExaminationStudents, Language.English, 0)]
    [InlineData(ExamType.TheNationalJointExaminationExamination, Language.ChineseSimplified, 0)]
    [InlineData(ExamType.LiteracyTest, Language.ChineseSimplified, 1)]
    [InlineData(ExamType.LiteracyTest, Language.ChineseSimplified, 2)]
    [InlineData(ExamType.ExaminationOfWoundAndSore, Language.ChineseSimplified, 0)]
    public void The_clock_stands_still_while_the_video_plays_and_the_task_goes_on_after_it(
        ExamType type,
        Language language,
        int jigsawsSolved
    )
    {
        using var game = new TestGame(new() { Language = language });
        // The comparison relies on the order of ExamType: LiteracyTest and the values after it are
        // sat by a woman.
        game.NewAdult(type >= ExamType.LiteracyTest ? Gender.Female : Gender.Male);
        game.SitExam(type);
        // For the literacy test, one solved jigsaw leads to the second jigsaw and two lead to the
        // questions. The move to the next task is tapped after the first alone.
        for (var solved = 0; solved < jigsawsSolved; solved++)
        {
            game.SolveJigsaw(game.ScrambleJigsaw());
            if (solved == 0)
                game.Tap("下一题");
        }
        // A jigsaw first shows its picture to be memorised, and it must be scrambled before its
        // task can be timed.
        if (game.Sees("记住了"))
            game.ScrambleJigsaw();
        var task = game.Shown<TimedTask>();
        game.WaitUntil(() => task.Timer.Seconds == 2, 30);
        var (right, wrong) = (Life.Instance.AnswerRight, Life.Instance.AnswerWrong);

        game.Tap("灵感", "抓住灵感");
        var left = task.Timer.Seconds;
        Assert.True(game.Sees("稍歇片刻"));
        game.Wait(StandInAdCard.Seconds - 0.1f);
        Assert.True(game.WaitUntil(() => !game.Sees("稍歇片刻"), 0.5f));
        Assert.Equal(left, task.Timer.Seconds);
        // Tapping through the hint may use up a second, so either 1 or 2 may be left, but never 0.
        Assert.InRange(left, 1, 2);
        Assert.Null(game.Screen.Find("灵感"));
        Assert.Equal((right, wrong), (Life.Instance.AnswerRight, Life.Instance.AnswerWrong));
        Assert.False(task.IsDestroyed);
    }
}
