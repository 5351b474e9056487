using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Items.Chest;
using BrelmotGame.Marriage.Children;

namespace BrelmotTests.Gameplay.Events;

/// <summary>A dialog that asks a decision and is on screen when the game closes is asked again when it starts.</summary>
public sealed class ClosedOnDecisionTests
{
    [Fact]
    public void A_yearly_tree_on_screen_at_a_close_is_asked_again_once_as_it_was_shown()
    {
        using var game = TestGame.Adult(age: 17);
        var tree = DataBase.Forests.Select(forest => forest.Find("youth-herb-hill")).First(found => found is not null)!;
        EventTimeline.ProgressEvent(null, tree.InitDataResult());
        var shown = Dialog.Queue.Single().Options.Select(option => option.Label).ToList();
        var knowledge = game.Player.Knowledge.Value;

        game.Restart();

        var asked = Assert.Single(Dialog.Queue);
        Assert.Equal(("上山采药", 17), (asked.Title, game.Player.Age));
        Assert.Equal(shown, asked.Options.Select(option => option.Label));
        asked.Choose("挖一棵回家种");
        game.DropDialogs();
        Assert.Equal(knowledge + 3, game.Player.Knowledge.Value);
        Assert.Single(HistoryRecord.Lines, line => line.Contains("挖了棵忍冬"));
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }

    [Fact]
    public void A_husbands_request_at_the_chest_on_screen_at_a_close_is_asked_again_with_its_sums()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 26);
        var husband = game.FoundHousehold();
        var chest = game.GiveChest(100_000);
        chest.Cycle = 5;
        SpouseMoneyEvent.PlayIfDue(chest, game.Player);
        game.Settle();
        var offered = Assert.Single(Dialog.Queue).Texts.ToList();
        var purse = husband.Money.Value;

        game.Restart();

        Assert.Equal(offered, Assert.Single(Dialog.Queue).Texts);
        game.Tap("确定");
        game.DropDialogs();
        var given = Life.Instance.FindPerson(husband.Id)!.Money.Value - purse;
        Assert.InRange(given, 5_000, 10_000);
        Assert.Equal(100_000 - given, game.Player.CashBox!.Money);
        Assert.Single(HistoryRecord.Lines, line => line.Contains("从钱柜支取了"));
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }

    // The choice comes in one year of a life only, so a close on it would lose it for good.
    [Fact]
    public void The_choice_at_school_age_on_screen_at_a_close_is_asked_again_until_it_is_answered()
    {
        using var game = TestGame.Adult(age: 8 + Life.Instance.TalentValue.GoToSchoolTimeFix);
        Assert.True(Status.TryOfferSchoolAgeChoice());
        game.Settle();
        var offered = Assert.Single(Dialog.Queue);

        game.Restart();

        var asked = Assert.Single(Dialog.Queue);
        Assert.Equal(offered.Title, asked.Title);
        Assert.Equal(offered.Texts, asked.Texts);
        game.Tap(asked.Options[^1].Label);
        game.DropDialogs();
        game.Restart();
        Assert.Empty(Dialog.Queue);
        Assert.NotEqual(LifeStatus.UnEmployed, game.Player.LifeStatus);
    }

    [Fact]
    public void A_childs_request_to_marry_on_screen_at_a_close_is_asked_again_for_the_same_beloved()
    {
        using var game = TestGame.Adult(age: 48);
        var son = new Person(Gender.Male, game.Player, null, 22, isInSameCity: true)
        {
            Appellation = Appellation.SonOfWife,
        };
        var beloved = new Person(Gender.Female, null, null, 21, isInSameCity: true);
        RequestForMarriage.MarriageForSomeone(son, beloved);
        game.Settle();
        var asked = Assert.Single(Dialog.Queue).Texts.ToList();

        game.Restart();

        Assert.Equal(asked, Assert.Single(Dialog.Queue).Texts);
        game.Tap("赞同并安排");
        game.DropDialogs();
        Assert.Equal(beloved.Name, Life.Instance.FindPerson(son.Id)!.Lover!.Name);
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }
}
