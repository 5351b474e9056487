/*
 * Covers visits to relatives and friends: which interactions are offered, what they change and how
 * often they count. Some tests tap through the real screens, others ask InteractionOffers,
 * PocketMoney or Teaching directly. Yearly limits live in Life.Instance.YearData, so repeating an
 * action within one game shows whether it is counted again.
 */
using BrelmotGame.Careers;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Friendship;
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotTests.Gameplay.Relations;

public sealed class VisitTests
{
    [Fact]
    public void A_mother_is_reached_from_the_main_screen_and_each_visit_counts_once_a_year()
    {
        using var game = TestGame.Adult(money: 0, age: 20);
        var mother = game.Player.Mother!;
        mother.Relationship.Value = 0;
        game.Tap("关系", "父母", mother.Name);

        // The same range is checked after both rounds: the first raises fondness from 0 to 8 or 9,
        // and a second round in the same year must add nothing.
        for (var round = 0; round < 2; round++)
        {
            foreach (var button in (string[])["请安", "亲近", "索要银两"])
            {
                game.Tap(button);
                game.CloseNotices();
            }
            Assert.InRange(mother.Relationship.Value, 8, 9);
        }

        Assert.True(game.Player.Money.Value > 0);
        game.Tap(mother.Name);
        Assert.True(game.Sees("经济"));
    }

    /// <summary>
    /// The rows stand at the age limits. Promote disappears for a man and a woman if either is 17
    /// and returns when both are 18; a daughter gains ArrangeMarriage on turning 18, while a son of
    /// 20 does not have it. The names are joined into one string, so their order is checked too.
    /// </summary>
    [Theory]
    [InlineData(Friend, Gender.Male, 9, 9, "Play Chat Promote")]
    [InlineData(Friend, Gender.Female, 17, 25, "Chat InviteParty ToBanquet")]
    [InlineData(Friend, Gender.Female, 25, 17, "Chat InviteParty ToBanquet")]
    [InlineData(Friend, Gender.Female, 18, 18, "Chat Promote InviteParty ToBanquet")]
    [InlineData(Apprentice, Gender.Male, 25, 12, "Chat Promote")]
    [InlineData(Fiancée, Gender.Female, 25, 25, "BreakEngagement")]
    [InlineData(Wife, Gender.Female, 25, 25, "CloseTo HaveABaby GiveMoney Divorce SetCashBox")]
    [InlineData(Mistress, Gender.Female, 25, 25, "CloseTo GiveMoney PlaceSomeone Demobilize")]
    [InlineData(DaughterOfWife, Gender.Female, 45, 17, "CloseTo GiveMoney")]
    [InlineData(DaughterOfWife, Gender.Female, 45, 18, "CloseTo GiveMoney ArrangeMarriage")]
    [InlineData(SonOfWife, Gender.Male, 45, 20, "CloseTo GiveMoney")]
    public void What_is_offered_follows_kinship_and_both_ages(
        Appellation kin,
        Gender gender,
        int myAge,
        int age,
        string offered
    )
    {
        using var game = TestGame.Adult(age: myAge);

        Assert.Equal(offered, string.Join(' ', InteractionOffers.For(game.Meet(kin, gender, age))));
    }

    [Fact]
    public void A_pledge_charges_the_tributes_and_keeps_the_friend_for_good()
    {
        using var game = TestGame.Adult(money: 100);
        var friend = game.Meet(Friend, Gender.Male, 25, relationship: 50);
        game.Player.Looks.Value = 100;
        game.Visit(friend);
        string[] pledge = ["义结金兰", "三牲", "陈年老酒", "雄鸡", "关帝庙", "确定"];

        // With only 100 the pledge must fail as a whole: nothing is charged and no bond is made.
        game.Tap(pledge);
        Assert.Equal((100, false), (game.Player.Money.Value, friend.IsBecomeIntimateFriend));

        game.CloseNotices();
        game.Player.Money.Value = 100_000;
        game.Tap(pledge);
        Assert.True(game.Sees("拜帖起誓"));
        // The tributes vary in price: from 100,000, between 39,000 and 70,000 is spent.
        Assert.InRange(game.Player.Money.Value, 30_000, 61_000);
        // A loss of 100 would take fondness to the bottom, but a sworn friend stops at 50.
        friend.Relationship.Modify(-100);
        Assert.Equal(50, friend.Relationship.Value);
        Assert.DoesNotContain(InteractionType.Promote, InteractionOffers.For(friend));
    }

    /// <summary>
    /// Runs without a game, because the gift is worked out from the arguments alone. A parent with
    /// no salary still gives 1.
    /// </summary>
    [Fact]
    public void A_parents_gift_follows_salary_fondness_and_age()
    {
        Assert.Equal(31, PocketMoney.FromParent(salary: 20_000, relationship: 70, children: 1, age: 8));
        Assert.Equal(1, PocketMoney.FromParent(salary: 0, relationship: 100, children: 1, age: 30));
    }

    [Fact]
    public void An_apprentice_can_be_taught_only_with_a_record_and_until_a_lesson_is_given()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var apprentice = game.Meet(Apprentice, Gender.Female, 20);
        // Both career paths receive the same JobData object, so teacher and apprentice share the
        // medical trade. That alone is not enough: Educate is offered only once a DelegateUnder
        // record carries the apprentice's id.
        apprentice.CareerPath.CurrentJobData = game.Player.CareerPath.CurrentJobData = new JobData
        {
            JobType = JobType.MedicalJob,
        };
        Assert.DoesNotContain(InteractionType.Educate, InteractionOffers.For(apprentice));
        Life.Instance.DelegateUnder.Add(new DelegateUnder { PersonId = apprentice.Id });
        Assert.Contains(InteractionType.Educate, InteractionOffers.For(apprentice));

        // Opening the lesson does not use it up, so the first two calls both count. Marking
        // TrainingContents as done for this apprentice blocks the third, which leaves 2.
        var opened = 0;
        Teaching.Educate(apprentice, _ => opened++);
        Teaching.Educate(apprentice, _ => opened++);
        Life.Instance.YearData.DoSomething(YearKeys.TrainingContents(apprentice.Id));
        Teaching.Educate(apprentice, _ => opened++);

        Assert.Equal(2, opened);
    }
}
