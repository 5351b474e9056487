/*
 * Checks the choices around schooling: entering school at eight, learning a trade instead, and
 * later invitations to examinations. BoyOfEight sets the parents' money and opens the study
 * dialog, and the tests tap an answer and read the resulting school or career. The examination
 * tests call Status.TryInviteToExam directly, whose result and dialogs depend on the state held in
 * Life.Instance.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests.Gameplay.Careers;

public sealed class SchoolingTests
{
    /// <summary>
    /// The purses are filled before the study dialog is shown, because its offer depends on them.
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame BoyOfEight(long fatherMoney, long motherMoney)
    {
        var game = TestGame.Adult(age: 8);
        game.Player.Father!.Money.Value = fatherMoney;
        game.Player.Mother!.Money.Value = motherMoney;
        Status.ShowInformationOfStudy();
        game.Settle();
        return game;
    }

    [Fact]
    public void School_needs_one_purse_above_the_fee_and_the_father_pays()
    {
        // Two purses of exactly 1,000 are not enough: they are not added together, and the fee
        // must be exceeded. The block disposes this game before the next one starts.
        using (var poor = BoyOfEight(1000, 1000))
            Assert.True(poor.Sees("家庭清贫"));

        // The mother's 1,001 opens the school, but the fee of 1,000 is taken from the father, who
        // had nothing and ends at -1,000.
        using var game = BoyOfEight(0, 1001);
        game.Tap("万般皆下品");

        Assert.Equal((SchoolType.PrivateSchool, -1000), (game.Player.SchoolType, game.Player.Father!.Money.Value));
    }

    [Fact]
    public void A_boy_who_wants_a_trade_is_apprenticed_without_pay()
    {
        using var game = BoyOfEight(5000, 0);

        game.Tap("读书无用", "木作学徒");
        Assert.True(game.Sees("无薪资") && !game.Sees("年例"));
        game.Tap("我要申请");

        Assert.Equal((CareerSetUp.Carpenter, 0), (game.Player.Held().CareerId, game.Player.Held().Salary));
    }

    [Fact]
    public void A_child_marked_for_a_hidden_career_meets_its_master_instead()
    {
        using var game = BoyOfEight(5000, 0);
        // Set while the dialog is already open, so the hidden career has to be looked up when the
        // answer is tapped.
        game.Player.TalentCareerId = CareerSetUp.Swordsman;

        game.Tap("读书无用");
        Assert.True(game.Sees("神秘人"));
        game.Tap("好");

        Assert.Equal("剑童", game.Player.CareerPath.GetDesc());
    }

    [Fact]
    public void Declining_an_examination_ends_the_invitations()
    {
        using var game = TestGame.Adult();
        Life.Instance.ExamType = ExamType.TheChildTestExaminationStudents;

        Assert.True(Status.TryInviteToExam());
        game.Settle();
        Assert.True(game.Sees("乡试"));
        game.Tap("一心只读圣贤书");

        Assert.False(Status.TryInviteToExam());
    }

    [Fact]
    public void A_scholar_whose_school_sets_no_first_examination_waits_out_the_year()
    {
        // An heir who studied eight years as a relative, and left school before any examination.
        using var game = TestGame.Adult();
        (Life.Instance.IsGoToSchoolForEight, Life.Instance.ExamType) = (true, ExamType.None);
        game.Player.SchoolType = SchoolType.None;

        // True here does not mean that a dialog was shown: with no examination set, the queue
        // stays empty.
        Assert.True(Status.TryInviteToExam());
        Assert.Empty(Dialog.Queue);
    }
}
