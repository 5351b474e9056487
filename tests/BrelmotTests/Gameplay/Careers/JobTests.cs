/*
 * Checks paid work from the first application to the last resignation, partly by tapping the
 * buttons a player would use and partly by calling the career, market and Status methods directly.
 * Tests that need a player take one from TestGame.Adult and dispose the game when they end. They
 * put the player in a post with Employ, adjust the held job or the career path, run one rule, and
 * then compare job, pay or work history. Where a direct call is checked through the screen, the
 * screen is opened or settled first.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Careers;
using BrelmotGame.Careers.Work;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay.Careers;

using static CareerSetUp;

public sealed class JobTests
{
    [Fact]
    public void An_adult_finds_work_does_a_task_is_paid_and_promoted_and_gives_it_up()
    {
        using var game = TestGame.Adult();
        Life.Instance.IsGoToSchoolForEight = false;
        var path = game.Player.CareerPath;

        game.Tap("无业", "营生", "短工", "我要申请");
        Assert.True(game.Sees("就职"));
        game.DropDialogs();
        game.Tap("在职");
        Assert.True(game.Sees("营 生"));
        // Copied with ToList so that the comparison after reopening is against the tasks as first
        // offered, not against the same live list.
        var offer = game.Player.Held().RandomThing.ToList();
        game.Tap("Close", "在职");
        // Closing and reopening the panel must not draw new tasks, or a player could reroll until
        // an easy one came up.
        Assert.Equal(offer, game.Player.Held().RandomThing);
        game.Tap("尝试");
        game.DropDialogs();
        Assert.Contains(game.Player.Held().CompleteThing, offer);
        Assert.False(game.Sees("成功率"));

        // Read before the year passes, because it is the expected value of the income entry
        // written by the yearly settlement.
        var salary = path.AnnualIncome();
        game.Tap("Close");
        game.PassYears();
        Assert.Equal(salary, game.Player.IncomeDictionary["年给"]);

        // 19 is refused for lack of insight and 30 is enough. 30 also lies above the 26 that
        // carries a step 0 worker past the conditions in the comprehension test, so this promotion
        // does not hang on the player's attributes.
        path.Comprehension["0"] = 19;
        game.Tap("在职", "申请升职");
        Assert.True(game.Sees("感悟不够"));
        game.DropDialogs();
        path.Comprehension["0"] = 30;
        game.Tap("申请升职");
        game.DropDialogs();
        Assert.Equal("长工", path.GetDesc());

        game.Tap("放弃", "确定");
        // Of the 30 points set before the promotion, 20 are left after promotion and resignation
        // together. A change that wipes the score, or leaves it untouched, fails here.
        Assert.Equal(
            (false, LifeStatus.UnEmployed, 20),
            (path.HasJob(), game.Player.LifeStatus, path.GetComprehension(Farmer))
        );
    }

    /// <summary>
    /// From 10,000 a twentieth is 500, so asking for 1 still gives 10,500. 2,500 lies between the
    /// limits and is added as it is, and 90,000 is cut to the salary itself, giving 20,000. The
    /// range admits one unit less than expected, which leaves room for rounding down.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1, 10_500)]
    [InlineData(10_000, 2_500, 12_500)]
    [InlineData(10_000, 90_000, 20_000)]
    public void A_rise_is_at_least_a_twentieth_and_at_most_doubles(long salary, long amount, long expected) =>
        Assert.InRange(Salaries.Raise(salary, amount).Salary, expected - 1, expected);

    [Fact]
    public void A_raise_comes_once_a_year_and_never_to_an_unpaid_apprentice()
    {
        using var game = TestGame.Adult();
        // Both rates are raised to 100 so that chance cannot explain a refusal; what remains is
        // the yearly limit for the farmer and the missing pay for the carpenter.
        CareerOf(Farmer).Jobs[0].AskForRaiseSuccessRate = CareerOf(Carpenter).Jobs[0].AskForRaiseSuccessRate = 100;
        game.Player.Employ(Farmer);

        Status.AskRaiseMoney(game.Player, isActive: false);
        var raised = game.Player.Held().Salary;
        Status.AskRaiseMoney(game.Player, isActive: false);
        // This proves a raise only while the salary that Employ gives by default is not above
        // 10,000.
        Assert.True(raised > 10_000);
        Assert.Equal(raised, game.Player.Held().Salary);

        // A new post has had no request yet, so the refusal below comes from the zero salary and
        // not from the yearly limit.
        game.Player.Employ(Carpenter, salary: 0);
        Status.AskRaiseMoney(game.Player, isActive: true);
        game.Settle();
        Assert.True(game.Sees("拒绝了你的加薪要求"));
    }

    [Theory]
    [InlineData(0, 25, 0)] // not past half of the next threshold, so the conditions count
    [InlineData(0, 26, 1)]
    [InlineData(2, 100, 3)]
    [InlineData(3, 999, 3)] // the last step is never forgiven its conditions
    [InlineData(4, 999, 4)]
    public void Comprehension_stands_in_for_conditions_on_the_lower_steps(int step, int comprehension, int expectedStep)
    {
        using var game = TestGame.Adult();
        // The row with 25 points stays at step 0, so a physique of 30 has to leave the farmer's
        // conditions unmet. If it met them, that row would be promoted too and the rows would no
        // longer isolate comprehension.
        game.Player.Physique.Value = 30;
        game.Player.Employ(Farmer, step);
        game.Player.CareerPath.Comprehension["0"] = comprehension;

        Status.AskForPromotion(game.Player, isActive: false);

        Assert.Equal(expectedStep, game.Player.Held().JobId);
    }

    /// <summary>
    /// Two years served is too short for a demotion and three is enough. Five years with five
    /// protected ones also keeps the step. A fall from step 0 has nowhere to land, so the worker
    /// ends with no job, which is the null.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 1)]
    [InlineData(1, 5, 5, 1)]
    [InlineData(1, 3, 0, 0)]
    [InlineData(0, 3, 0, null)]
    public void An_unfit_worker_falls_a_step_once_settled(int step, int years, int protectedYears, int? expectedStep)
    {
        using var game = TestGame.Adult();
        game.Player.Physique.Value = 1;
        game.Player.Employ(Farmer, step);
        (game.Player.Held().Time, game.Player.Held().PreventDemoteYear) = (years, protectedYears);

        Status.Demote(game.Player);

        Assert.Equal(expectedStep, game.Player.CareerPath.CurrentJobData?.JobId);
    }

    [Fact]
    public void The_record_merges_stints_and_survives_a_job_without_a_row()
    {
        using var game = TestGame.Adult();
        var path = game.Player.CareerPath;
        // The two stints at step 0 add up to 2 + 3 = 5 years although another step lies between
        // them, and the stint of 0 years is reported as one year. Time is set after Employ because
        // it belongs to the job just taken.
        foreach (var (step, years) in new[] { (0, 2), (1, 0), (0, 3) })
        {
            game.Player.Employ(Farmer, step);
            game.Player.Held().Time = years;
        }
        Assert.Equal((CareerOf(Farmer).Name, "短工"), (path.GetTrade(), path.GetDesc()));
        path.SetCareer(JobType.DutyDifference, "某县", 0, 1, "书办");

        // Looks the job up again after a post was set by name alone; the given title has to
        // survive that lookup.
        path.GetJob(game.Player);

        Assert.Equal("书办", path.GetDesc());
        Assert.Equal(["五年短工", "一年长工"], path.GetMergeJobDesc());
        path.RemoveJob();
        Assert.Equal(3, path.JobData.Count);
    }

    [Fact]
    public void The_markets_list_only_what_is_open_to_the_player()
    {
        using var game = TestGame.Adult(gender: Gender.Female);

        var careers = JobMarket.Careers(CareerType.Artisan);

        Assert.All(careers, career => Assert.NotEqual(GenderSpecial.Male, career.GenderRequire));
        // Asking for artisans can bring rare trades as well, which is why other tests filter the
        // result by type before taking the first.
        Assert.All(careers, career => Assert.True(career.CareerType is CareerType.Artisan or CareerType.Rare));
        Assert.Contains(careers, career => career.Name == "妆娘");
    }

    [Fact]
    public void The_markets_name_an_opening_by_its_employer_run_straight_into_the_post()
    {
        using var game = TestGame.Adult();
        var work = JobMarket.Careers(CareerType.Normal).First(career => career.CareerType == CareerType.Normal);
        var clerk = JobMarket.ClerkCareers()[0];

        game.Open<EarnALivingPanel>();
        Assert.True(game.Sees("营 生"));
        // Employer and post are joined without a space or separator. Any employer on the career's
        // list is accepted, so the test does not depend on which one the panel picked.
        Assert.Contains(
            game.Screen.Texts(),
            text => work.CompanyNames.Exists(employer => text == employer + work.Jobs[0].Name)
        );
        game.Open<FindLearningSkillsPanel>();
        Assert.True(game.Sees("学 艺"));
        game.Open<DutyDifferencePanel>();
        Assert.True(game.Sees("当 差"));
        game.Tap(clerk.Jobs[0].Name);
        Assert.True(game.Sees(game.Player.ProvinceName + clerk.Name));
    }

    [Fact]
    public void The_apprenticeship_market_reads_the_chance_of_a_rare_trade_past_its_id_by_the_number_it_is_given()
    {
        using var game = TestGame.Adult();
        var rare = DataBase
            .GetDatabase<CareerDatabase>()
            .CareerTree.FindAll(career =>
                career.CareerType == CareerType.Rare
                && GameUtility.CompareGender(career.GenderRequire, game.Player.Gender)
            );
        // Repeats the panel's rule: a trade is hiring when 20 divided by the number of rare trades
        // exceeds the sequence value at number plus trade id. With 10 such trades the limit would
        // be 2. Gender is filtered first because it changes the divisor.
        int Hiring(int number) =>
            rare.Count(career => 20f / rare.Count > Utility.Random.GetSequenceValue(number + career.Id));
        // Picks a number whose count differs from that of 0, so a panel that ignored its argument
        // would fail. First throws if no number from 1 to 99 differs.
        var number = Enumerable.Range(1, 99).First(number => Hiring(number) != Hiring(0));

        game.Open<FindLearningSkillsPanel>().Refresh(number);
        game.Settle();

        Assert.Equal(Hiring(number), game.Screen.Texts().Count(text => text == "难得"));
    }

    [Theory]
    [InlineData(0, "学 艺")]
    [InlineData(1, "营 生")]
    public void An_apprentice_of_a_trade_is_learning_it_and_a_journeyman_earning_by_it(int step, string title)
    {
        using var game = TestGame.Adult();
        game.Player.Employ(
            JobMarket.Careers(CareerType.Artisan).First(c => c.CareerType == CareerType.Artisan).Id,
            step
        );

        game.Open<JobPanel>();

        Assert.True(game.Sees(title));
    }

    [Fact]
    public void A_monk_leaves_the_temple_with_his_lay_name()
    {
        using var game = TestGame.Adult();
        // Kept before the religious name is set, to have the lay name to compare with after he
        // leaves the temple.
        var layName = game.Player.Name;
        game.Player.Employ(Career.ReligiousId);
        game.Player.ReligiousName = "了尘";
        game.Open<JobPanel>();
        Assert.False(game.Sees("申请加薪"));

        game.Tap("还俗", "是");

        Assert.Equal((layName, LifeStatus.UnEmployed), (game.Player.Name, game.Player.LifeStatus));
    }
}
