/*
 * Checks the short condition and result lines that content is written in, by reading them from
 * text and looking at their effect on a person. Conditions are evaluated both on their own and
 * inside a tree; results go through Apply, or through a tree played by Grove. Apply acts on the
 * current life's own person, so a TestGame has to exist before it is called. Only the test of
 * signed ranges does without a game, as it stops at the parsed values.
 */
using BrelmotFramework.Localization;
using BrelmotFramework.Runtime;
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Scripting;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Items.Bag;

namespace BrelmotTests.Gameplay.Events;

public sealed class VocabularyTests
{
    [Fact]
    public void Short_conditions_mean_the_same_in_a_row_and_in_an_event()
    {
        // Both values lie halfway, and the cases expect 16 and 18: halves go to the even number,
        // so 16.5 falls and 17.5 rises.
        using var game = TestGame.Adult(money: 500, age: 25);
        (game.Player.Mood.Value, game.Player.Eq.Value) = (16.5f, 17.5f);
        // The cases below fix the edges at age 25: a bound counts as inside for "in 25..30" and
        // also as met for "outside 25..30", while 25 within 20..30 is not outside.
        Life.Instance.Tags.Add("fox");
        (string Line, bool Holds)[] cases =
        [
            ("Age >= 25", true),
            ("Age > 25", false),
            ("Me.Age <= 25", true),
            ("Age < 25", false),
            ("Age in 25..30", true),
            ("Age outside 25..30", true),
            ("Age outside 20..30", false),
            ("Mood == 16", true),
            ("Eq == 18", true),
            ("Money >= 501", false),
            ("Gender == Male", true),
            ("Gender != Male", false),
            ("LifeStatus != Prison", true),
            ("SchoolType != None", false),
            ("Appellation in Father/Me", true),
            ("Appellation == Father", false),
            ("IsPregnant", false),
            ("not IsBeOfficial", true),
            ("no Children", true),
            ("has Lover", false),
            ("tag fox", true),
            ("not tag fox", false),
            ("chance 0", false),
            ("chance 100", true),
            ("IsThreeDegrees", false),
        ];

        // The line itself is part of the compared tuple, so a failure shows which case broke.
        foreach (var (line, holds) in cases)
        {
            var inRow = game.Player.MyCondition.CheckConditions(
                ContentReader.FromYaml<List<ConditionMethod>>($"[{line}]")
            );
            var inEvent = Grove.Tree($"Conditions: [{line}]").InitDataResult().Holds();
            Assert.Equal((line, holds, holds), (line, inRow, inEvent));
        }
    }

    /// <summary>
    /// A leading minus covers the whole range, so -3..8 is a loss of 3 to 8, read as -8 to -3. A
    /// range across zero needs its plus written out, as in -5..+5. The range is the second
    /// parameter, after the stat's name.
    /// </summary>
    [Theory]
    [InlineData("+3..8", 3, 8)]
    [InlineData("-3..8", -8, -3)]
    [InlineData("-8..-3", -8, -3)]
    [InlineData("-5..+5", -5, 5)]
    public void A_range_is_read_with_its_sign(string range, int least, int most) =>
        Assert.Equal(new Utility.Vector2Int(least, most), ContentReader.FromYaml<Result>($"Mood {range}").Para[1]);

    [Fact]
    public void Results_change_numbers_and_ceilings_but_never_the_adult_stat_of_a_child()
    {
        using var game = TestGame.Newborn();
        var player = game.Player;
        (player.Mood.Value, player.Sex.Value) = (98, 5);

        Apply("Sex +10", "max Sex -50", "Mood +5", "Generosity +2", "max Physique -120");

        // Sex and its ceiling ignore both lines on a newborn. Mood would reach 98 + 5 = 103 and
        // stops at 100. Lowering the ceiling of Physique by 120 stops at 0 and pulls the value
        // down with it.
        Assert.Equal((5, 100), (player.Sex.Value, player.Sex.Max));
        Assert.Equal((100, 2), (player.Mood.Value, player.Generosity));
        Assert.Equal((0, 0), (player.Physique.Value, player.Physique.Max));
    }

    [Fact]
    public void Rows_are_named_by_id_or_by_Chinese_name_in_any_language()
    {
        using var game = TestGame.Adult(options: new() { Language = Language.English });
        game.Player.Backpack.MaxSlotCount = 1;

        // With a single slot, 9999 items cannot spread over several heaps, so the count ends at
        // one full heap.
        Apply("sick 风寒", "sick 2", "cure 0", "item 3086 9999");

        Assert.Single(game.Player.Sicks);
        Assert.Equal(Backpack.MaxHeapCount, game.Player.Backpack.GetItemCount(3086));
    }

    [Fact]
    public void Only_money_from_a_career_task_is_raised_by_the_better_pay_talent()
    {
        using var game = TestGame.Adult(money: 0);
        Life.Instance.TalentValue.JobPayMorePercent = 0.25f;

        // The range 100..100 takes chance out of the sum. The first line adds a plain 100; with
        // isJobMoney set the second adds 100 * 1.25 = 125, giving 225.
        Apply("Money +100..100");
        MainCanvasPanel.Instance.isJobMoney = true;
        Apply("Money +100..100");

        Assert.Equal(225, game.Player.Money.Value);
    }

    [Fact]
    public void A_gift_of_land_stops_at_the_legal_limit_and_confiscation_takes_everything()
    {
        using var game = TestGame.Adult();

        // The gifts ask for 16,000 in all, but 10,000 is held at the end, with a single dialog to
        // tell of the refusal.
        Apply("GiveHouse 0/0", "GiveField 0 5000", "GiveField 0 6000", "GiveField 0 5000");
        Assert.Equal(10_000, game.Player.HaveFields["0"].Number);
        Assert.Equal("购买失败", Assert.Single(Dialog.Queue).Title);
        Assert.NotEmpty(game.Player.HaveHouseList);

        Apply("GetAllAsset");
        Assert.Equal(
            (0, 0, 0),
            (game.Player.Money.Value, game.Player.HaveFields.Count, game.Player.HaveHouseList.Count)
        );
    }

    [Fact]
    public void A_post_can_be_given_and_then_lost_by_a_step()
    {
        using var game = TestGame.Adult();

        Apply("GiveGovernmentPostOfCity 知府 1/1");
        Assert.Equal(PostRank.Prefect, game.Player.CareerPath.GetPost()?.Rank);

        // Dismissal lowers the rank from Prefect to Magistrate and does not empty the post.
        Grove.Play("- { Guid: a, Title: a, Results: [Dismiss Me] }");
        Assert.Equal(PostRank.Magistrate, game.Player.CareerPath.GetPost()?.Rank);
    }

    [Fact]
    public void A_stranger_can_be_made_with_any_kind_of_job()
    {
        using var game = TestGame.Adult();
        foreach (
            var job in new[]
            {
                "EarnALiving/10/0",
                "DutyDifference/0/0",
                "GovernmentPost/0/5",
                "MedicalOfficer/0/0",
                "MedicalJob/0/0",
            }
        )
        {
            var tree = Grove.Read($"- {{ Guid: a, Title: a, Data: {{ x: MyRandomStrangerOnJob Male 30..40 {job} }} }}")[
                0
            ];

            var stranger = (Person)tree.InitDataResult().GetDataResult("x")!;

            // The job text is passed as the message to name the failing kind. The second check
            // catches a job that landed on the player and not on the stranger.
            Assert.True(stranger.CareerPath.HasJob() && stranger.IsInSameCityOfSelf, job);
            Assert.False(game.Player.CareerPath.HasJob(), job);
        }
    }

    [Fact]
    public void The_dead_do_not_die_again()
    {
        // The condition holds, since the father is dead, but the result would kill him again. That
        // alone must keep the tree from being shown.
        using var game = TestGame.Adult();
        const string Tree = "- { Guid: a, Title: a, Conditions: [Father dead], Results: [Father die 病] }";
        game.Player.Father!.MyInfluence.InfluenceSelfOfDeath(new("病"));
        game.DropDialogs();

        Assert.Null(Grove.Play(Tree));
    }

    /// <summary>
    /// Reads each line as one Result and applies them to the current life's own person, so tests
    /// can write results just as content does.
    /// </summary>
    private static void Apply(params string[] lines) =>
        Life.Instance.Self.MyInfluence.Apply(lines.Select(line => ContentReader.FromYaml<Result>(line)));
}
