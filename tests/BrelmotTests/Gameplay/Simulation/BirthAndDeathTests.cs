/*
 * Tests births, deaths and sickness across the family, both for people near the player and for
 * those living away, whose news comes by letter. The Household helpers, imported statically,
 * supply Player and set up a wife, relatives and distance; the tests then call the yearly step or
 * the event directly and check children, letters, dialogs and history. Where the outcome is
 * random, the test repeats it many times or checks a rule that holds for any draw.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage;
using BrelmotGame.Relations;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class BirthAndDeathTests
{
    [Fact]
    public void A_pregnancy_ends_in_its_second_year_and_a_distant_wife_sends_the_midwifes_letter()
    {
        using var game = TestGame.Adult();
        var wife = Marry();

        // The first call only carries the pregnancy into its second year; the second call brings
        // the birth, hence no children in between.
        wife.IsPregnant = true;
        wife.PregnantResult();
        Assert.Empty(Player.Children);
        wife.PregnantResult();
        Assert.All(Player.Children, child => Assert.True(RelationshipMap.IsChild(child)));
        var born = Player.Children.Count;
        // The number born is not fixed, so it is noted and compared later instead of being
        // expected to be one.
        Assert.True(born > 0);

        SendAway(wife);
        (wife.IsPregnant, wife.PregnantYear) = (true, 1);
        // With PregnantYear set to 1, a single call completes the term. The wife is away, so
        // Player.Children keeps its count and the midwife's letter brings the news.
        wife.PregnantResult();
        Assert.Equal((born, false), (Player.Children.Count, wife.IsPregnant));
        Assert.StartsWith("稳婆", Assert.Single(Life.Instance.Letters).Sender);
    }

    [Fact]
    public void Elder_siblings_are_born_a_year_apart_at_least_and_after_their_parents_were_grown()
    {
        using var game = TestGame.Newborn();
        // Families are made at random, so 200 of them are tried to bring out rare clashes of age.
        for (var family = 0; family < 200; family++)
        {
            FirstFamily.Create();
            var (player, father, mother) = (Player, Player.Father!, Player.Mother!);
            var ages = father.Children.Where(child => child != player).Select(child => child.Age).ToList();

            Assert.Equal(ages.Count, ages.Distinct().Count());
            // The newborn player is 0, so siblings are at least 1. The upper bound keeps the
            // younger parent at 19 or more at the birth: with parents of 40 and 38, a sibling may
            // be 19 at most.
            Assert.All(ages, age => Assert.InRange(age, 1, Math.Min(father.Age, mother.Age) - 19));
        }
    }

    [Fact]
    public void Brothers_and_sisters_born_to_an_unlettered_father_do_not_share_a_given_name()
    {
        using var game = TestGame.Newborn();
        var (father, mother) = (Player.Father!, Player.Mother!);
        father.Knowledge.Value = 0;
        // The constructor adds the child to its father, so the result is discarded. Children come
        // in pairs of a boy and a girl of one age, child / 2 + 1, which runs from 1 to 20.
        for (var child = 0; child < 40; child++)
            _ = new Person(child % 2 == 0 ? Gender.Male : Gender.Female, father, mother, child / 2 + 1);

        var names = father.Children.Select(child => (child.Gender, child.FirstName)).ToList();
        // Gender is part of the pair, so a brother and a sister may share a name, but two brothers
        // or two sisters may not.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_distant_woman_without_a_husband_gives_birth()
    {
        using var game = TestGame.Adult();
        var woman = Add(Appellation.Friend, Gender.Female, 25);
        SendAway(woman);
        (woman.IsPregnant, woman.PregnantYear) = (true, 1);

        woman.PregnantResult();

        // There is no husband to name the child after, so it takes its mother's family name.
        Assert.Equal(woman.LastName, woman.Children[0].LastName);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void A_hard_birth_ends_the_pregnancy_whoever_lives(bool near, bool motherLives, bool childLives)
    {
        using var game = TestGame.Adult();
        var wife = Marry();
        wife.IsPregnant = true;

        if (near)
        {
            // The cast on null picks the overload that takes a Question; the distant branch uses
            // the one without it.
            wife.Abortion(motherLives, childLives, (BrelmotGame.Events.Question?)null);
        }
        else
        {
            SendAway(wife);
            wife.Abortion(motherLives, childLives);
        }

        Assert.Equal((false, motherLives, childLives), (wife.IsPregnant, !wife.IsDeath, wife.Children.Count > 0));
        // The accident dialog is queued exactly when the mother survives; in the other cases it
        // must be absent.
        Assert.Equal(motherLives, Dialog.Queue.Any(dialog => dialog.Title == "意外"));
    }

    [Fact]
    public void A_distant_relative_dies_at_once_and_the_clan_elder_writes()
    {
        using var game = TestGame.Adult();
        var brother = Add(Appellation.Brother, Gender.Male, 30);
        SendAway(brother);

        brother.Dead("风寒");

        Assert.Equal((true, AgeStage.Dead), (brother.IsDeath, brother.Avatar.AgeStage));
        // The letter is signed with the father's family name, since it is the elder of that clan
        // who writes.
        Assert.StartsWith($"族老 {Player.Father!.LastName}", Assert.Single(Life.Instance.Letters).Sender);
    }

    [Fact]
    public void The_year_stops_where_the_player_dies()
    {
        using var game = TestGame.Adult(money: 0);
        Player.CareerPath.SetCareer(JobType.JoinTheArmy, "", 0, 50_000, "");
        // At 135 the coming year makes the player 136, the age of death named in the history line.
        Player.Age = 135;
        var fathersAge = Player.Father!.Age;

        Life.Instance.NextYear();

        Assert.True(HistoryHas("我闭上了双眼，离开人世，享年136岁"));
        // Money still at 0 and the father no older show that the later steps of the year did not
        // run once the player had died.
        Assert.Equal((0, fathersAge), (Player.Money.Value, Player.Father.Age));
    }

    [Fact]
    public void A_sickness_is_caught_once_and_its_last_year_cures_it()
    {
        using var game = TestGame.Adult();
        Player.Physique.Value = 100;

        Player.GetSick(16);
        // Catching the same sickness again worsens the one already there instead of adding a
        // second entry.
        Player.GetSick(16);
        Assert.True(HistoryHas("愈发严重了"));
        // Assert.Single also returns the entry, so its remaining time can be cut to one year,
        // which the next step uses up.
        Assert.Single(Player.Sicks).IllnessTime = 1;

        Player.ProgressSicks();
        Assert.Empty(Player.Sicks);
    }
}
