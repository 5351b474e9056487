/*
 * Plays betrothal, recall and elopement events through their dialogs and checks what they leave
 * behind in the player's life. A test builds a game, adds the people it needs with the Courtship
 * helpers, then runs an event with Play and taps its answers. Follow-up events are fetched from
 * Life.Instance by type, so a step works only after the one that queued its event. Ages are raised
 * by hand where an event belongs to a later year, because Play runs a single event.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Wedding;
using static BrelmotTests.Gameplay.Marriage.Courtship;

namespace BrelmotTests.Gameplay.Marriage;

public sealed class BetrothalTests
{
    [Fact]
    public void A_woman_takes_her_elders_choice_and_her_wedding_night_runs_by_itself()
    {
        using var game = Daughter();
        game.Play(new ArrangeMarriage());
        game.Tap("悉听爹娘安排");
        game.Player.Age++;
        game.Play(Life.Instance.EventInfo.Get<ArrangeMarriageTwo>()!);
        game.Tap("确定");
        game.Tap(game.Rows()[0]);
        game.Tap("偷看");
        Assert.False(game.Sees("偷看"));
        game.Tap("就他吧", "确定");

        game.Player.Age += 2;
        game.Play(Life.Instance.EventInfo.Get<Marry>()!);
        game.Tap("确定");

        // The bride has nothing to press, so the ceremony must reach the "圆房" dialog by itself
        // within the limit given to WaitUntil.
        Assert.Empty(game.Screen.Pressables());
        Assert.True(game.WaitUntil(() => Dialog.Current?.Title == "圆房", 25));
        Assert.Equal(Appellation.Husband, game.Player.Lover!.Appellation);
    }

    [Fact]
    public void The_awaited_man_is_still_known_after_a_load_and_his_letter_ends_the_wait()
    {
        using var game = Daughter();
        // Only the name is kept, because the restart loads the people again and the friend has to
        // be looked up afresh.
        var name = Friend().Name;
        game.Play(new ArrangeMarriage());
        game.Choose(1);
        game.Tap($"朋友 {name}", "确定", "谢谢爹娘");
        game.Restart();
        var friend = game.Player.Friends.Single();
        // Same, not Equal: the loaded event must point at the very object in the friends list, or
        // changes to one would miss the other.
        Assert.Same(friend, Life.Instance.EventInfo.Get<WaitForProposeMarriage>()!.SelectPerson);

        // One letter need not win consent, so new ones are played until the thanks can be tapped,
        // 30 at most.
        for (var letters = 0; letters < 30 && !game.Sees("谢谢爹娘成全！"); letters++)
        {
            game.DropDialogs();
            game.Play(new MarriageContract(0, friend));
        }
        game.Tap("谢谢爹娘成全！", "确定");

        Assert.Equal(Appellation.Fiancé, friend.Appellation);
        Assert.IsType<Marry>(Assert.Single(Life.Instance.EventInfo.SpecialEvents));

        // Once she is betrothed, a second suitor's late contract must refuse to play and also
        // leave the running list.
        var rival = new MarriageContractLater(0, Friend());
        Life.Instance.RunningBusinessEventInfo.Add(rival);
        Assert.False(game.Play(rival));
        Assert.Empty(Life.Instance.RunningBusinessEventInfo.SpecialEvents);
    }

    [Fact]
    public void A_plea_starts_with_a_friend_chosen_and_never_offers_a_minor()
    {
        using var game = Daughter();
        var (minor, adult) = (Friend(age: 17), Friend(age: 18));
        game.Player.Eq.Value = 0;
        game.Play(new WaitForProposeMarriage(3, game.Player.Age, "无名氏", null));
        game.Tap("爹娘请听我说");
        Assert.Equal([adult], SuitorPicker.EligibleFriends());
        Assert.False(game.Sees(minor.Name));

        // No row is tapped before confirming, so this passes only if the eligible friend is
        // already selected.
        game.Tap("确定", "是...");

        Assert.NotNull(Life.Instance.EventInfo.Get<ArrangeMarriageTwo>());
    }

    [Fact]
    public void A_recall_is_written_once_to_a_player_who_is_home_while_the_parents_are_not()
    {
        using var game = TestGame.Adult();
        SendAway(game.Player.Father!);
        SendAway(game.Player.Mother!);
        // With both parents away, showing the event queues ArrangeMarriageLater instead, which is
        // played next.
        new ArrangeMarriage().Show();

        game.Play(Life.Instance.RunningBusinessEventInfo.Get<ArrangeMarriageLater>()!);

        Assert.Single(Life.Instance.Letters);
        Assert.NotNull(Life.Instance.EventInfo.Get<ArrangeMarriageTwo>());
    }

    [Fact]
    public void An_elopement_ends_in_death_or_in_a_new_name_with_nobody_left_behind_pending()
    {
        HashSet<string> endings = [];
        // The ending depends on the seed, so seeds are tried until two different titles have been
        // seen; a refused elopement adds none.
        for (var seed = 1; seed <= 40 && endings.Count < 2; seed++)
        {
            using var game = Daughter(seed);
            var lover = Friend();
            // This contract and the filled home exist only to be cleared, which gives the empty
            // checks below something to prove.
            Life.Instance.EventInfo.Add(new MarriageContract(99, Friend()));
            Adoption.FillHome();
            game.Play(new ArrangeMarriageTwo(0));
            game.Tap("确定", "准备私奔", "确定");
            if (game.Sees("对方拒绝了你的私奔请求"))
                continue;

            game.Tap("确定");
            game.WaitUntil(() => Dialog.Current is not null, 5);
            game.Settle();
            endings.Add(Dialog.Current!.Title);
            if (Dialog.Current.Title == "相拥化蝶")
            {
                game.Tap("确定");
                Assert.True(game.Player.IsDeath);
                continue;
            }

            game.TypeName("云");
            game.Tap("就叫这个");
            Assert.Equal((lover.LastName + "云", 500_000), (game.Player.Name, game.Player.Money.Value));
            Assert.Equal([game.Player, lover], Life.Instance.Persons.Values);
            Assert.Empty(Life.Instance.AdoptChild);
            Assert.Empty(Life.Instance.EventInfo.SpecialEvents);
            // Nothing is asserted here: the years only have to pass without an exception after
            // everyone else was removed.
            game.PassYears(3);
        }
        Assert.Equal(2, endings.Count);
    }

    private static TestGame Daughter(int seed = 1)
    {
        var game = TestGame.Adult(gender: Gender.Female, age: 20, options: new() { Seed = seed });
        game.Player.Father!.Relationship.Value = game.Player.Mother!.Relationship.Value = 80;
        return game;
    }
}
