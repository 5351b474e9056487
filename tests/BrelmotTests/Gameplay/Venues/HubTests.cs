/*
 * Checks who is let in at the hub's doors and what the others are told. The rules are called
 * directly with a player set just below and just at a limit. Where a rule answers through dialogs,
 * the test first lets the game settle and then presses an option. Entrances and the matchmaker
 * report success through a callback, so a callback that was not run means a refusal.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Venues.Hub;

namespace BrelmotTests.Gameplay.Venues;

public sealed class HubTests
{
    /// <summary>Read from the declarations, so that a new venue is held to its own age.</summary>
    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void Each_venue_opens_at_its_age_and_tells_a_younger_player_when(Gender gender)
    {
        using var game = TestGame.Adult(gender: gender);
        var player = game.Player;

        foreach (var venue in Venue.InThisBuild())
        {
            // The refusal by gender outranks the one by age: a woman gets the same words at both
            // ages, while a man hears the age below the limit and nothing at it.
            var menOnly = venue.IsForMen && gender == Gender.Female ? "女子须等媒人上门" : null;
            player.Age = venue.FromAge - 1;
            Assert.Equal(menOnly ?? $"年满{venue.FromAge}岁方可前往", venue.RefusalOf(player));
            player.Age = venue.FromAge;
            Assert.Equal(menOnly, venue.RefusalOf(player));
        }
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_pleasure_house_admits_only_adults(int age, bool isAdmitted)
    {
        // R18 is switched on for both rows, so that age alone decides the outcome.
        using var game = TestGame.Adult(age: age, options: new() { R18 = true });
        var hasEntered = false;

        Entrances.PleasureHouse(() => hasEntered = true);

        Assert.Equal(isAdmitted, hasEntered);
    }

    [Fact]
    public void A_penniless_official_is_warned_and_then_turned_out_of_the_gambling_house()
    {
        using var game = TestGame.Adult(money: 0);
        game.Player.CareerPath.SetCareer(
            DataBase.GetDatabase<GovernmentPostDatabase>().GetRandomGovernmentPostOfRank(15)
        );
        game.DropDialogs();

        // The callback would run only on admission, so reaching it fails the test. Insisting after
        // the warning leads to the check of the purse.
        Entrances.GamblingHouse(() => Assert.Fail("He has nothing to stake."));
        game.Settle();
        game.Tap("我就要去");

        Assert.True(game.Sees("身无分文"));
    }

    [Theory]
    [InlineData(199_999, 199_999, null)]
    [InlineData(200_000, 0, 0.75f)]
    public void A_matchmaker_is_paid_the_price_on_her_label_or_nothing(long money, long left, float? score)
    {
        using var game = TestGame.Adult(money);
        Life.Instance.TalentValue.HighExpensesTimes = 2;
        float? given = null;

        MatchmakerChoice.Show((_, extra) => given = extra);
        game.Settle();
        // The space before 200 keeps a label such as 1200两 from matching. With expenses doubled,
        // the label's 200两 stands for 200,000 in the purse, so 199,999 buys nothing and the
        // callback is not run.
        Dialog.Current!.Options.Single(option => option.Label.EndsWith(" 200两", StringComparison.Ordinal)).Press();

        Assert.Equal((left, score), (game.Player.Money.Value, given));
    }

    [Theory]
    [InlineData(29, "仍未准备好")]
    [InlineData(30, "房间")]
    public void A_widower_may_adopt_from_thirty(int age, string refusal)
    {
        using var game = TestGame.Adult(age: age);
        Assert.Contains("独身一人", AdoptionRules.Refusal(Life.Instance));

        // Turning the mother into a dead wife makes the player a widower without a wedding, which
        // lifts the objection to single men checked above.
        game.Player.Mother!.Appellation = Appellation.DeadWife;
        var answer = AdoptionRules.Refusal(Life.Instance);

        // He owns no house, so at thirty the want of room is the objection left.
        Assert.Contains(refusal, answer);
    }
}
