/*
 * Plays out a stay in a party room: welcome, topics, events, activities, and the player's dealings
 * with single guests. Tests enter a room by tapping its name or through SitInQuietRoom, after
 * which RoomVisit.Current is the running visit and PartyMessages the log that nearly all results
 * show up in. Talk and events advance only as game time is stepped, so checks wait for a label or
 * a message with a limit in seconds. Leaving or closing the room clears RoomVisit.Current, so a
 * test that still needs the visit keeps its own reference.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotTests.Gameplay.Parties;

public sealed class RoomTests
{
    [Fact]
    public void Answering_earns_points_draws_the_hosts_answer_and_opens_the_quick_reply()
    {
        using var game = TestGame.Adult();
        // Starting from 0 makes the balance equal to what the answer earned.
        var party = game.GoToParty(points: 0);
        game.Tap(party.PartyRooms[0].Name, "回复欢迎");
        var visit = RoomVisit.Current!;
        PickFirst(game);
        Assert.InRange(party.PartyPoint.Value, 3, 15);

        Assert.True(game.WaitUntil(() => visit.Window.Label == "回复话题", 60));
        // The reply label appears when a topic has just been opened, so the newest row is the
        // opener. It is looked up in the theme to learn which replies and answers belong to it,
        // and Single fails if two chats share the same opener.
        var opener = visit.PartyMessages[^1];
        var chat = visit.Room.Theme!.Chats.Single(chat => opener.Content.Equals(chat.MainContent));
        game.DropDialogs();
        game.Tap("回复话题", chat.PlayerReply[0].Value);
        var answer = chat.PlayerReply[0].Replies[0].Value;
        Assert.True(game.WaitUntil(() => Said(visit, answer), 10));

        game.Tap("回复", "赞同");
        // The quick reply may be any of the configured lines, so one match is enough.
        Assert.Contains(PartyMessageConfig.Lines.QuickReplyAgreeMessage, line => Said(visit, line));
    }

    /// <summary>
    /// Silence has to run out its time, hence up to 6 seconds, while backing out must turn awkward
    /// within 1. Either way tact drops by 1 to 3 from 50.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_a_welcome_pass_or_backing_out_of_it_is_awkward(bool backsOut)
    {
        using var game = TestGame.Adult();
        game.Player.Eq.Value = 50;
        game.Tap(game.GoToParty().PartyRooms[0].Name);
        if (backsOut)
            game.Tap("回复欢迎", "收起");

        Assert.True(game.WaitUntil(() => RoomVisit.Current!.IsInAwkwardStatus, backsOut ? 1 : 6));
        game.Wait(4);

        Assert.InRange(game.Player.Eq.Value, 47, 49);
        Assert.True(game.Sees("你好像冷场了"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(10)]
    public void A_room_left_to_itself_runs_through_its_events_to_an_end(int partyId)
    {
        using var game = TestGame.Adult();
        var room = game.GoToParty(partyId).PartyRooms[0];
        game.Tap(room.Name);
        // Coarse steps keep a run of up to 3600 game seconds quick.
        game.StepSeconds = 0.25f;

        game.WaitUntil(
            () =>
            {
                // The condition also does work: on each poll it answers the events in the log with
                // their last option, since an event left open holds up the room. The visit may
                // already be gone, hence the null checks.
                var waiting = RoomVisit.Current?.PartyMessages.Select(row => row.Content).OfType<RoomEvent>();
                waiting?.ToList().ForEach(happening => happening.Choose(happening.Config.Option[^1]));
                return RoomVisit.Current is null;
            },
            3600
        );

        Assert.Null(RoomVisit.Current);
        Assert.True(room.IsClosed);
    }

    [Fact]
    public void An_event_holds_the_talk_and_outlasts_the_history_but_not_the_stay()
    {
        using var game = TestGame.Adult();
        var room = game.GoToParty().PartyRooms[0];
        // Added before the room is entered, so that the visit that starts next meets this event.
        room.PartyEventTriggers.Add(new PartyEventTrigger(1, 0));
        game.Tap(room.Name);
        game.StepSeconds = 0.1f;
        var visit = RoomVisit.Current!;
        Assert.True(game.WaitUntil(() => visit.PartyMessages.Exists(row => row.Content is RoomEvent), 400));

        // The message is handed to the sender while the event is unanswered, and must still be
        // missing after 60 seconds.
        visit.Sender.Open().InputMessage(visit.Party.SelfInfo, "held");
        game.Wait(60);
        Assert.False(Said(visit, "held"));
        // Pushes the log over its limit. Old rows are dropped to keep MostMessages, but the open
        // event is kept and so ends up as the oldest row.
        for (var i = 0; i < 40; i++)
            visit.ShowTip("filler");
        Assert.Equal(RoomVisit.MostMessages, visit.PartyMessages.Count);
        Assert.IsType<RoomEvent>(visit.PartyMessages[0].Content);

        // Moving on with the event still open must not silence the next room, where messages have
        // to arrive.
        game.Tap("Close", visit.Party.PartyRooms[1].Name);
        Assert.True(game.WaitUntil(() => RoomVisit.Current!.PartyMessages.Count > 1, 60));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_activity_whose_host_has_left_is_called_off(bool isGame)
    {
        using var game = TestGame.Adult();
        var visit = game.SitInQuietRoom();
        var host = visit.Room.PersonDic[0];
        var activity = RoomVisit.Run(
            isGame
                ? new GameCall(visit, host, PartyGameType.BetDice).Play()
                : new ItemShowing(visit, host, new ShownItem(Showpieces.Draw()!, 1)).Play()
        );

        // Removed in the middle of the activity, which must then end by itself and release the
        // host instead of leaving the guest marked as busy.
        visit.Party.RemovePerson(host.Person);

        Assert.True(game.WaitUntil(() => activity.IsDone, 5));
        Assert.True(host.IsIdle);
    }

    [Fact]
    public void A_guest_can_be_asked_a_name_befriended_and_taken_aside()
    {
        using var game = TestGame.Adult();
        // Exactly enough for asking the name (10) and the private talk (25). The balance is then
        // 0, so the topic chat at the end reports that 25 points are missing.
        var visit = game.SitInQuietRoom(points: 35);
        var (guest, aside) = (visit.Room.PersonDic[0].Person, visit.Party.PartyRooms[^1]);
        // Emptied so that the invited guest can be checked as the only one there. The player is
        // not listed in PersonDic.
        aside.PersonDic.Clear();
        (game.Player.Eq.Value, guest.Relationship.Value) = (100, 100);
        visit.SendMessage(guest, "……");

        game.Tap("攀谈", "询问身份（10话题点数）");
        game.DropDialogs();
        Assert.True(game.Sees(guest.Name));
        game.Tap("攀谈", "尝试结交");
        game.DropDialogs();
        game.Tap("攀谈", "邀请私聊（25话题点数）", aside.Name);
        game.Wait(1);

        Assert.Contains(guest, game.Player.Friends);
        Assert.Same(aside, PartyRoomPanel.CurrentPartyRoom);
        Assert.Same(guest, Assert.Single(aside.PersonDic).Person);
        game.Tap("更多", "话题聊天");
        Assert.True(game.Sees("还差25话题点"));
    }

    [Fact]
    public void Cheers_for_a_fitting_skill_and_a_rich_gift_both_win_guests_over()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.WearBag();
        var gift = game.GiveItem(1028);
        game.Player.Backpack.FindAllSlot(gift)[0].ItemData.Price = 2_999_999;
        var visit = game.SitInQuietRoom(points: 0);
        var guests = visit.Room.PersonDic;
        // From 0, the value read after the performance is the gain itself.
        guests.ForEach(guest => guest.Person.Relationship.Value = 0);
        // Takes the skill from the room's own theme, so that it fits whichever theme was drawn.
        game.Player.FemaleSkill = new() { [visit.Room.Theme!.MatchFemaleSkill[0].SkillId] = new(5, 0) };

        game.Player.MyInfluence.PartyShowSkill();
        game.Settle();
        Dialog.Current!.Options[0].Press();
        // Not every guest has to cheer, so those without a gain are left out and at least one must
        // remain.
        var gains = guests.Select(guest => guest.Person.Relationship.Value).Where(gain => gain > 0).ToList();
        Assert.NotEmpty(gains);
        Assert.All(gains, gain => Assert.InRange(gain, 3.25f, 3.75f));

        // The cheers have already moved the relationship, so it is set afresh to 10; the gift must
        // then bring it to 60.
        var receiver = guests[0];
        (receiver.IsKnow, receiver.Person.Relationship.Value, receiver.GiftGivingFailuresTimes) = (true, 10, -6);
        GuestCard.Show(visit, receiver.Person);
        game.Settle();
        game.Tap("赠送礼物", gift.Name, "选择", "确定");
        Assert.Equal(60, receiver.Person.Relationship.Value);
        Assert.Equal(0, game.Player.Backpack.GetItemCount(gift));
    }

    /// <summary>
    /// Compares by value against content that may be any object; rows that hold an event or a
    /// ranking are simply unequal.
    /// </summary>
    private static bool Said(RoomVisit visit, string line) =>
        visit.PartyMessages.Exists(row => line.Equals(row.Content));

    /// <summary>
    /// Picks an answer by position, as its wording depends on the topic drawn.
    /// </summary>
    private static void PickFirst(TestGame game) => game.Tap(game.Screen.Pressables().OfType<TextButton>().First());
}
