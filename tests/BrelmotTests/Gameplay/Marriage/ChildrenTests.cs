/*
 * Checks how children come into a family, are named, and are later matched and wed. Most tests
 * start from an adult player, add a wife through Courtship, and reach the child through
 * Life.Instance or the player's Children. Births that happen far away and a son's match are
 * pending events in separate lists, RunningBusinessEventInfo and EventForOtherInfo, and Play
 * reports whether such an event took place. Two theories pin down plain rules, the size of the
 * grab and the accepted names, by their boundary values.
 */
using BrelmotGame.Careers.Offices;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Grab;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Relations;
using static BrelmotTests.Gameplay.Marriage.Courtship;

namespace BrelmotTests.Gameplay.Marriage;

public sealed class ChildrenTests
{
    [Fact]
    public void The_grab_comes_at_the_first_birthday_and_follows_the_talents()
    {
        using var game = TestGame.Newborn();
        // A list with a single entry leaves the draw no other result, which makes the expected
        // career and stats certain.
        Life.Instance.TalentValue.DrawLotsCollectionWeights = [new(2, 1_000_000)];
        Life.Instance.TalentValue.DrawLotsWeights = [new(2 * 1024, 1_000_000)];

        game.Tap("下一年", "弓马刀剑");

        Assert.Equal(
            (24, StatType.Physique | StatType.Virtue),
            (game.Player.TalentCareerId, game.Player.TalentStatRequire)
        );
        Assert.Contains(Life.Instance.Records, line => line.Contains("桃木剑"));
    }

    /// <summary>
    /// Out of office the count stays 3 even for a salary of a billion. In office the first step
    /// lies at exactly 10,000: 9,999 gives 3 groups and 10,000 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(1_000_000_000, false, 3)]
    [InlineData(9_999, true, 3)]
    [InlineData(10_000, true, 4)]
    [InlineData(1_000_000_000, true, 5)]
    public void A_father_in_office_lays_out_more(long salary, bool isInOffice, int groups) =>
        Assert.Equal(groups, OneYearOldCatchThing.GroupCount(salary, isInOffice));

    /// <summary>
    /// The second value is the given name that should be stored, or null when the typed text is
    /// refused. A typed family name is cut off, so "王安" gives "安", and angle brackets and braces
    /// become full-width. Three characters pass and four do not; a bare family name, a blank and a
    /// text direction mark are refused too.
    /// </summary>
    [Theory]
    [InlineData("明远山", "明远山")]
    [InlineData("王安", "安")]
    [InlineData("<b>", "＜b＞")]
    [InlineData("{0}", "｛0｝")]
    [InlineData("明远山水", null)]
    [InlineData("王", null)]
    [InlineData(" ", null)]
    [InlineData("\u202e安", null)]
    public void A_newborn_takes_a_good_name_and_a_bad_one_is_asked_again(string typed, string? given)
    {
        using var game = TestGame.Adult();
        // The family name is fixed so that the rows starting with "王" really begin with it.
        game.Player.LastName = "王";
        Wife().GetChild();
        game.Settle();
        var child = game.Player.Children[0];
        // Taken before typing, to show that a refused name leaves the drawn one untouched.
        var drawn = child.Name;

        game.TypeName(typed);
        game.Tap("决定好了");

        Assert.Equal(given is null ? drawn : "王" + given, child.Name);
        // After a refusal the notice has to be closed first, and the naming dialog must then be
        // back.
        if (given is null)
        {
            game.Tap("确定");
            Assert.Equal("生子", Dialog.Current!.Title);
        }
    }

    [Fact]
    public void A_child_that_is_kept_is_born_within_two_years()
    {
        using var game = TestGame.Adult();
        var wife = Wife();
        (wife.Physique.Value, wife.Relationship.Value) = (100, 40);
        Dialog.ShowPregnancyDialog(wife);
        game.Settle();

        game.Tap("留下");
        // Whole years are passed here instead of playing one event, so the birth has to come up in
        // the normal course of a year.
        game.PassYears(2);

        Assert.Equal(wife, game.Player.Children[0].Mother);
        Assert.False(wife.IsPregnant);
    }

    [Fact]
    public void A_child_born_far_away_is_the_players_even_if_the_mother_has_died()
    {
        using var game = TestGame.Adult();
        var wife = Wife();
        SendAway(wife);
        // The flags, mother unsafe and child safe, leave a GetChildLater event pending because she
        // is away; her death is then set by hand on the next line.
        wife.Abortion(isAdultSafety: false, isChildrenSafety: true);
        (wife.m_Lover, wife.Appellation) = (Person.NoId, Appellation.DeadWife);
        var birth = Life.Instance.RunningBusinessEventInfo.Get<GetChildLater>()!;
        // Too early: the birth must refuse to play until enough years are counted on it.
        Assert.False(game.Play(birth));

        birth.PassYear = 3;
        Assert.True(game.Play(birth));

        // Three passed years give a child of 2, and the mother is still recorded although she is
        // no longer the player's lover.
        Assert.Equal((2, wife), (game.Player.Children[0].Age, game.Player.Children[0].Mother));
    }

    [Fact]
    public void A_foundling_is_played_with_once_a_year_and_adopted_under_the_family_name()
    {
        using var game = TestGame.Adult();
        var wife = Wife();
        game.Open<AdoptPanel>();
        var child = Life.Instance.AdoptChild[0];
        child.Relationship.Value = 100;
        // The child is played with twice in the same year; the second try must bring the tired
        // message.
        game.Tap(child.Name, "玩耍", "Dismiss", child.Name, "玩耍");
        Assert.True(game.Sees("玩的有些累了"));

        game.Tap("Dismiss", child.Name, "领养", "决定好了");

        Assert.Equal((game.Player, wife, game.Player.LastName), (child.Father, child.Mother, child.LastName));
        Assert.True(child.Appellation is Appellation.FosterSon or Appellation.FosterDaughter);
        Assert.DoesNotContain(child, Life.Instance.AdoptChild);
    }

    [Fact]
    public void Only_a_completed_change_of_name_spends_the_years_visit()
    {
        using var game = TestGame.Adult();
        Visit();
        game.Tap("更名", "我再想想");
        // The first visit was broken off, so a second one in the same year must still be let in.
        Visit();
        game.Tap("更名");
        game.TypeName("澜");
        game.Tap("决定好了", "Dismiss");
        Assert.True(game.Sees(game.Player.LastName + "澜"));

        Visit();

        Assert.True(game.Sees("你本年已经改过名字了"));

        // Calls the registry directly without passing a year, which keeps all three visits within
        // one year.
        void Visit()
        {
            Registry.AskToChangeName();
            game.Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sons_match_ends_in_a_wedding_unless_the_bride_dies(bool dies)
    {
        using var game = TestGame.Adult(age: 45);
        var son = new Person(Gender.Male, game.Player, Wife(), 25) { Appellation = Appellation.SonOfWife };
        var request = Life.Instance.EventForOtherInfo.Get<RequestForMarriage>()!;
        request.IsHaveSomeone = false;
        game.Play(request);
        game.Tap("找人说媒");
        game.Choose();
        game.Tap("确定");
        game.ProposeToEach("差媒议亲", () => son.Lover is not null);
        var bride = son.Lover!;
        // The son is now engaged, so the same request must no longer play.
        Assert.False(game.Play(request));

        son.Age += 2;
        if (dies)
            bride.Dead("病故");
        // The wedding event is still found after the bride's death; it has to decline by returning
        // false, and the son is then left without a lover.
        Assert.Equal(!dies, game.Play(Life.Instance.EventForOtherInfo.Get<ChildMarriage>()!));

        Assert.Equal(dies ? null : Appellation.SonInLaw, son.Lover?.Appellation);
    }

    [Fact]
    public void A_match_sought_from_the_childs_screen_takes_its_place_and_gives_it_back()
    {
        using var game = TestGame.Adult(age: 45);
        var son = new Person(Gender.Male, game.Player, Wife(), 25) { Appellation = Appellation.SonOfWife };

        game.Tap("关系", "家室", son.Name, "安排婚事", "找人说媒");
        game.Choose();
        game.Tap("确定");
        // The predicate counts only open panels, so this fails if the child's screen stayed open
        // beside the list as well as if nothing opened.
        Assert.IsType<MarryConcubinePanel>(Assert.Single(PanelControl.GetActivePanel(), panel => panel.IsOpen));

        game.Tap("Close");
        Assert.IsType<RelationshipInteractionPanel>(
            Assert.Single(PanelControl.GetActivePanel(), panel => panel.IsOpen)
        );
    }
}
