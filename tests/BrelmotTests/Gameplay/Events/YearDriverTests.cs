/*
 * Drives a running game through whole years and checks which events are drawn or played, in what
 * order, and what cuts a year short. Most tests plant a small forest with Grove or queue Due
 * events on Life.Instance, then advance with PassYears or EventTimeline.GrowUp. What happened is
 * read from the traces that results leave behind, such as tags, or from a list the events write
 * to. Life.Instance and the database rows are reached statically, so the TestGame has to exist
 * before a test touches them.
 */
using BrelmotGame.Events.Scripting;
using BrelmotGame.Events.Special;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Healing;

namespace BrelmotTests.Gameplay.Events;

public sealed class YearDriverTests
{
    [Fact]
    public void A_drawn_tree_never_comes_twice_in_a_life()
    {
        using var game = TestGame.Adult();
        Grove.Plant("[{ Guid: a, Title: a, Results: [tag a] }, { Guid: b, Title: b, Results: [tag b] }]", "News");

        game.PassYears(15);

        // Fifteen years leave ample time for both trees, and sorting the tags makes the check
        // independent of which was drawn first.
        Assert.Equal(["a", "b"], Life.Instance.Tags.Order());
        game.NewLife();
        Assert.Empty(Life.Instance.TriggeredEvent);
    }

    [Fact]
    public void One_own_and_one_other_special_event_play_a_year_the_latest_first()
    {
        using var game = TestGame.Adult();
        Grove.Fell();
        List<string> shown = [];
        var life = Life.Instance;
        // Emptying the queue first leaves just the two events below in it, so the order seen
        // depends on them alone.
        life.EventInfo.Reset();
        life.EventInfo.Add(new Due(() => shown.Add("early")));
        life.EventInfo.Add(new Due(() => shown.Add("late")));
        life.EventForOtherInfo.Add(new Due(() => shown.Add("other")));
        life.RunningBusinessEventInfo.Add(new Due(() => shown.Add("news")));

        game.PassYears(1);
        Assert.Equal(["late", "other", "news"], shown);
        // Two more years pass but one own event is left, so the list grows by "early" alone. This
        // also shows that played events leave their queues.
        game.PassYears(2);
        Assert.Equal(["late", "other", "news", "early"], shown);
    }

    [Theory]
    [InlineData("die 病")]
    [InlineData("prison 2 盗")]
    public void The_year_stops_when_a_result_kills_or_jails_the_player(string result)
    {
        using var game = TestGame.Adult();
        var wentOn = false;
        Life.Instance.EventInfo.Add(
            new Due(() => game.Player.MyInfluence.Apply([ContentReader.FromYaml<Result>(result)]))
        );
        // This event waits in the second queue, which the driver reaches after the player's own
        // events, so wentOn turns true if the year carries on past the death or arrest.
        Life.Instance.EventForOtherInfo.Add(new Due(() => wentOn = true));

        EventTimeline.GrowUp();

        Assert.False(wentOn);
        // The halted year left this event unplayed, so it is taken out before the game is
        // disposed.
        Life.Instance.EventForOtherInfo.Reset();
    }

    [Fact]
    public void A_prisoner_meets_no_event_of_the_world_and_is_freed_on_time()
    {
        using var game = TestGame.Adult();
        Grove.Plant("- { Guid: a, Title: a, Results: [tag free] }", "News");
        Life.Instance.NoEventsForSeveralConsecutiveYears = 9;
        game.Player.MyInfluence.InfluencePersonEnterPrison(3, new("盗"));

        // The sentence is three years: after two the player is still in prison, and the third sets
        // him free. The tree's tag must be missing throughout.
        game.PassYears(2);
        Assert.Equal(LifeStatus.Prison, game.Player.LifeStatus);
        game.PassYears(1);
        Assert.NotEqual(LifeStatus.Prison, game.Player.LifeStatus);
        Assert.Empty(Life.Instance.Tags);
    }

    [Fact]
    public void A_faulty_event_is_logged_and_dropped()
    {
        using var game = TestGame.Adult();
        game.ExpectError("标题坏");

        // The unknown illness stands before a valid tag. Empty tags therefore show that the whole
        // event is dropped, not just its bad result.
        Assert.Null(Grove.Play("- { Guid: a, Title: 坏, Content: a, Results: [sick 无此病, tag after] }"));

        Assert.Single(game.Errors);
        Assert.Empty(Life.Instance.Tags);
    }

    [Fact]
    public void The_forests_within_reach_are_named_for_the_players_sex_and_follow_the_family()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 40);
        // The names are copied into a list now, so founding the household below cannot change what
        // the first checks see.
        var within = YearlyDraw.ForestsWithin(game.Player).ToList();
        Assert.Contains("FemaleRandom_39_45Years", within);
        Assert.DoesNotContain("Random_39_45Years", within);
        Assert.DoesNotContain("FemaleLoverThings", within);

        game.FoundHousehold(12);
        within = [.. YearlyDraw.ForestsWithin(game.Player)];
        Assert.Contains("FemaleLoverThings", within);
        Assert.Contains("FemaleChildrenThings", within);
        Assert.Contains("InteractionEvent", within);
        Assert.Contains("News", within);
    }

    [Fact]
    public void A_wait_with_no_examination_of_the_school_is_a_quiet_year_that_still_ends()
    {
        using var game = TestGame.Adult();
        Grove.Plant("- { Guid: a, Title: a, Results: [tag drawn] }", "News");
        var life = Life.Instance;
        (life.IsGoToSchoolForEight, life.ExamType, life.WaitForExam, life.NeedWaitYear) = (true, ExamType.None, 5, 1);
        life.NoEventsForSeveralConsecutiveYears = 9;
        game.Player.SchoolType = SchoolType.OfficialSchool;
        game.Player.Addictions.Add(new AddictionData { Name = "赌瘾", IllnessTime = 99 });
        var fever = DataBase.GetDatabase<SickDatabase>().GetAddiction("赌瘾")!;
        var responses = fever.PathologicalResponses;
        // The addiction's response becomes a tag, which turns the end of the year into something
        // visible. The exact list ["finished"] then proves two things: the planted tree was not
        // drawn, and the year still got as far as illnesses.
        fever.PathologicalResponses = [ContentReader.FromYaml<Result>("tag finished")];
        try
        {
            game.PassYears(1);
        }
        finally
        {
            // The row belongs to the database and not to this test, so its responses are put back
            // even when the year throws.
            fever.PathologicalResponses = responses;
        }

        Assert.Equal(["finished"], life.Tags);
    }

    /// <summary>
    /// The wider the window, the lower the percentage: 5 to 5 gives 50, 15 to 30 gives 26, and 1 to
    /// 34 gives -1. The result is not held at zero.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 50)]
    [InlineData(15, 30, 26)]
    [InlineData(1, 34, -1)]
    public void A_narrow_window_is_the_likelier(int min, int max, int percent) =>
        Assert.Equal(percent, YearlyDraw.PercentOf((min, max)));

    /// <summary>
    /// An event whose condition is met at any time, so the queues alone decide when it plays.
    /// Showing it runs the given action at the moment the driver reaches it.
    /// </summary>
    [BrelmotFramework.Saving.Saved]
    private sealed class Due(Action show) : SpecialEvent
    {
        public override bool Conditions() => true;

        public override void Show() => show();
    }
}
