using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Venues.Hub;

namespace BrelmotTests.Gameplay.Venues;

public sealed class HubTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(6, "Medical Inn Temple GroceryMarket")]
    [InlineData(17, "Medical Inn Party Temple MartialArtsMuseum GroceryMarket RemoteMountains")]
    public void Venues_open_with_age(int age, string open)
    {
        using var game = TestGame.Adult(age: age);

        var keys = Venue.InThisBuild().Where(venue => venue.RefusalOf(game.Player) == null).Select(venue => venue.Key);

        Assert.Equal(open, string.Join(' ', keys));
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_pleasure_house_admits_only_adults(int age, bool isAdmitted)
    {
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

        game.Player.Mother!.Appellation = Appellation.DeadWife;
        var answer = AdoptionRules.Refusal(Life.Instance);

        // He owns no house, so at thirty the want of room is the objection left.
        Assert.Contains(refusal, answer);
    }
}
