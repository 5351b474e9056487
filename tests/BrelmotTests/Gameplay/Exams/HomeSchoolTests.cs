/*
 * Covers a girl's schooling at home: hiring a teacher, learning skills, filling orders and taking
 * up a job at the end. Some tests tap through the screens of a running game, while others call
 * SkillValue, TeacherFee and OrderTerms directly to pin down their numbers. The screen tests set
 * up a pupil with NewPupil, adjust her skills or money, tap a path of buttons by their text and
 * then read the player's state.
 */
using BrelmotGame.Careers;
using BrelmotGame.Exams;
using BrelmotGame.Exams.HomeSchool;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay.Exams;

public sealed class HomeSchoolTests
{
    /// <summary>
    /// Skill ids, used both as keys into the player's FemaleSkill and to look a skill up in the
    /// database.
    /// </summary>
    private const int Embroidery = 0;
    private const int Dyeing = 3;

    [Fact]
    public void A_girl_enrols_and_the_parent_who_can_afford_it_pays_her_teacher()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 9);
        var (father, mother) = (game.Player.Father!, game.Player.Mother!);
        // With no job and no money on either side, the request has to be refused at first. Later
        // the mother alone is given money, so it must be she who pays.
        father.CareerPath.RemoveJob();
        (father.Money.Value, mother.Money.Value) = (0, 0);
        mother.FemaleSkill.Clear();
        game.Tap("无业", "闺塾", "确定", "家境不好", "老师", "请求聘请");
        Assert.True(game.Sees("家庭条件太差"));

        mother.Money.Value = 1_000_000;
        game.Tap("我再想想", "老师", "请求聘请", "聘请了");

        // The upper bound proves that a fee was taken, the lower one that it did not empty her
        // purse.
        Assert.InRange(mother.Money.Value, 1, 999_999);
        Assert.Equal(Appellation.MyTeacher, game.Player.Teacher!.Appellation);
        Assert.Single(PanelControl.GetActivePanel(), panel => panel.IsOpen);
        Assert.True(game.Sees("闺 塾"));
    }

    [Fact]
    public void Starting_a_skill_spends_its_lesson_and_unlocking_one_does_not()
    {
        using var game = new TestGame();
        game.NewPupil(Embroidery, Dyeing);

        game.Tap("闺塾", "染色", "解锁", "入门", "入门");
        game.DropDialogs();

        Assert.Equal(47_000, game.Player.Money.Value);
        Assert.InRange(game.Player.FemaleSkill[Embroidery].Value, 20, 24);
        // Starting embroidery has already brought its 20 to 24 points, while dyeing was merely
        // unlocked and still has its lesson. Once that is taken, no lesson button is left for
        // either skill.
        game.Tap("学习");
        game.DropDialogs();
        Assert.InRange(game.Player.FemaleSkill[Dyeing].Value, 20, 24);
        Assert.Null(game.Screen.Find("学习"));
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(1, 3, 95)]
    public void The_fourth_level_hangs_on_a_quiz_that_cannot_be_retaken(int answer, int level, int progress)
    {
        using var game = new TestGame();
        game.NewPupil(Embroidery);
        // At 95 points the next lesson completes the level and brings up the quiz. The variable
        // keeps hold of the same object the player has, so the final check sees what the lesson
        // did to it.
        var skill = game.Player.FemaleSkill[Embroidery] = new SkillValue(3, 95);
        game.Tap("闺塾", "学习");
        var questions = DataBase.GetDatabase<FemaleSkillsDatabase>().FindFemaleSkill(Embroidery)!.Questions;

        // The quiz question is drawn at random, so it is recognised by its text on the screen.
        // Answer 0 is the right one and lifts the skill to level 4; answer 1 leaves it at level 3
        // with 95 points.
        game.Tap(questions.First(question => game.Sees(question.Content)).Answer[answer]);
        game.Wait(3);

        Assert.Equal((level, progress), (skill.Level, skill.Value));
        Assert.Null(game.Screen.Find("学习"));
    }

    /// <summary>
    /// Points beyond a level are lost: 95 + 10 gives level 3 with 0, and 250 from level 1 gives
    /// level 2, not 3. Level 5 is the top and stays at 0. A loss can push the value below zero, 5 -
    /// 20 = -15, without lowering the level.
    /// </summary>
    [Theory]
    [InlineData(2, 95, 10, 3, 0)]
    [InlineData(1, 0, 250, 2, 0)]
    [InlineData(5, 0, 250, 5, 0)]
    [InlineData(3, 5, -20, 3, -15)]
    public void Progress_raises_at_most_one_level_and_never_takes_one(
        int level,
        int value,
        int gain,
        int newLevel,
        int newValue
    )
    {
        var skill = new SkillValue(level, value);
        skill.Modify(gain);
        Assert.Equal((newLevel, newValue), (skill.Level, skill.Value));
    }

    /// <summary>
    /// The number of skills weighs more than the sum of their levels. Five levels cost 19 to 41 in
    /// one skill, 29 to 60 in two, and 167 to 335 spread over five.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 19, 41)]
    [InlineData(new[] { 2, 3 }, 29, 60)]
    [InlineData(new[] { 3, 3, 4 }, 55, 115)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 167, 335)]
    public void A_teachers_fee_grows_with_her_skills(int[] levels, int low, int high) =>
        Assert.Equal((low, high), TeacherFee.Range(levels));

    [Fact]
    public void The_first_parent_whose_purse_holds_a_teachers_fee_pays_it()
    {
        using var game = TestGame.Newborn(Gender.Female);
        var (father, mother) = (game.Player.Father!, game.Player.Mother!);
        (father.Money.Value, mother.Money.Value) = (999, 1_000);

        // The father is one coin short and is passed over; the mother's 1,000 is just enough and
        // drops to 0. The second call finds no purse that can pay and takes nothing.
        Assert.True(TeacherFee.PaidByParents(1_000));
        Assert.False(TeacherFee.PaidByParents(1_000));
        Assert.Equal((999, 0), (father.Money.Value, mother.Money.Value));
    }

    /// <summary>
    /// A regard of 90 already lowers the energy from 45 to 36 and fills the gauge by 40 instead of
    /// 30, but the reward rises to 1,250 only above 90.
    /// </summary>
    [Theory]
    [InlineData(25, 1000, 45, 30)]
    [InlineData(90, 1000, 36, 40)]
    [InlineData(91, 1250, 33, 40)]
    public void A_teachers_regard_eases_an_order(float regard, long reward, int energy, int gauge)
    {
        using var game = new TestGame();
        var order = new FemaleOrderData(Embroidery, "", "", "", difficult: 3, reward: 1000, 5) { Cost = 45 };

        Assert.Equal(
            new OrderTerms(order, 0.5f, reward, energy, gauge),
            OrderTerms.Of(order, new SkillValue(1, 50), regard, 0)
        );
    }

    [Fact]
    public void Orders_pay_fill_the_gauge_never_raise_a_level_and_are_saved()
    {
        using var game = new TestGame();
        game.NewPupil(Embroidery);
        game.Player.FemaleSkill[Embroidery] = new SkillValue(4, 98);
        Life.Instance.SpecialOrderProgress = 245;
        game.Tap("闺塾", game.Player.Teacher!.Name, "赚取收入", "接单", "获得了报酬");

        // The order takes the skill from 98 to 99 and stops there, since the level can be raised
        // by lessons but not by orders.
        Assert.Equal((4, 99), (game.Player.FemaleSkill[Embroidery].Level, game.Player.FemaleSkill[Embroidery].Value));
        Assert.True(game.Player.Money.Value > 50_000 && game.Player.Energy.Value < 100);

        // Without energy the special order cannot be accepted, so it is still waiting when the
        // game restarts.
        game.Player.Energy.Value = 0;
        game.Tap("高级订单", "确定", "接单");
        Assert.True(game.Sees("没有足够的活力"));
        game.Restart();
        // Read again after the restart, so that these are the orders loaded from the save and not
        // the objects from before.
        var orders = Life.Instance.FemaleOrderDataList;
        Assert.Equal(
            (true, OrderStatus.Wait, OrderStatus.Complete, 0),
            (orders[0].IsSpecial, orders[0].Status, orders[1].Status, Life.Instance.SpecialOrderProgress)
        );
    }

    [Fact]
    public void At_forty_one_a_mastered_skill_becomes_a_senior_job()
    {
        using var game = new TestGame();
        game.NewPupil(Embroidery);
        game.Player.FemaleSkill[Embroidery] = new SkillValue(5, 0);
        game.Player.Age = 41;

        game.Tap("闺塾", "刺绣", "绣娘", "确定", "就职");

        var path = game.Player.CareerPath;
        var career = path.GetCareer()!;
        Assert.True(game.Sees("在职"));
        // The mastered skill skips the two lower jobs, and the comprehension below is that of the
        // job just under the one she gets.
        Assert.Same(career.Jobs[2], path.GetJob<Job>());
        Assert.Equal(
            (career.Jobs[1].Comprehension, 5),
            (path.GetComprehension(career.Id), path.CurrentJobData!.PreventDemoteYear)
        );
    }
}
