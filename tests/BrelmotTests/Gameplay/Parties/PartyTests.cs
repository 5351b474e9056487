/*
 * Follows a party from the invitation to its end: how many invitations tact brings, how visits are
 * limited within a year, how an event stages a party of its own, and how a party is dismissed or
 * put away. Most state is read from Life.Instance.Party, which holds the invitations, and
 * PartyPanel.CurrentParty, which is null whenever no party is being attended. Mood is set after
 * arriving, so that only the effect of leaving is measured.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Scripting;
using BrelmotGame.Events.Vocabulary;
using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotTests.Gameplay.Parties;

public sealed class PartyTests
{
    /// <summary>
    /// The values 25 and 26 sit on either side of a step from one invitation to two. A female
    /// player gets one invitation at 0, where a male player gets none.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, 0, 0)]
    [InlineData(Gender.Male, 25, 1)]
    [InlineData(Gender.Male, 26, 2)]
    [InlineData(Gender.Male, 100, 3)]
    [InlineData(Gender.Female, 0, 1)]
    [InlineData(Gender.Female, 31, 3)]
    public void Tact_brings_invitations(Gender gender, float eq, int count) =>
        Assert.Equal(count, PartyGenerator.InvitationCount(gender, eq));

    [Fact]
    public void Invitations_are_drawn_once_a_year_and_a_second_party_takes_a_video()
    {
        using var game = TestGame.Adult();
        game.Player.Eq.Value = 80;
        game.Tap("活动", "会友");
        // Copied to a new list, so the later comparisons are against this year's draw and not the
        // live list itself.
        var invitations = Life.Instance.Party.ToList();

        game.Tap("登门一试");
        Assert.True(game.Sees("？？？"));
        // Walking out of the party costs 5 mood, hence the 45 below.
        game.Player.Mood.Value = 50;
        game.Tap("Close", "确定");
        Assert.Equal(45, game.Player.Mood.Value);
        Assert.Equal(invitations, Life.Instance.Party);

        // The second visit must stop at a question and open no party, so CurrentParty is still
        // null here.
        game.Tap("登门一试");
        Assert.True(game.Sees("再次参加"));
        Assert.Null(PartyPanel.CurrentParty);

        game.Tap("确定", "Close", "Close");
        game.PassYears();
        Assert.DoesNotContain(Life.Instance.Party, invitations.Contains);
    }

    [Fact]
    public void An_event_stages_a_party_and_seats_whoever_asked_the_player_along()
    {
        using var game = TestGame.Adult();
        var party = new Variable().GenerateParty(new PartyPara(4, IsOpen: true));
        var neighbour = new Person(Gender.Female, 40, needInitLife: true, isInSameCity: true);

        game.Player.MyInfluence.InviteToParty(new("party") { Value = party }, [new("neighbour") { Value = neighbour }]);
        game.Settle();

        Assert.True(game.Sees(party!.Name));
        Assert.Single(party.Guests, guest => guest.Person == neighbour);
        // A party staged by an event is attended without being added to the year's invitations.
        Assert.Empty(Life.Instance.Party);
    }

    [Fact]
    public void A_party_that_has_run_dry_is_dismissed_and_pays_in_mood_for_points_earned()
    {
        using var game = TestGame.Adult();
        var party = game.GoToParty();
        game.Player.Mood.Value = 50;
        // Points are earned and then spent; the mood still rises from 50 to 60, so spending does
        // not cancel the reward for earning.
        party.ModifyPartyPoint(21);
        party.ModifyPartyPoint(-100);

        party.PartyRooms.ForEach(room => room.Status = PartyRoomStatus.Close);
        game.Wait(11);

        Assert.True(game.Sees("解散"));
        Assert.Equal(60, game.Player.Mood.Value);
        Assert.Null(PartyPanel.CurrentParty);
    }

    [Fact]
    public void A_collapsing_room_sends_each_guest_away_once()
    {
        using var game = TestGame.Adult();
        var party = game.GoToParty(id: 4);
        var room = party.PartyRooms[0];
        for (var i = 0; i < 200; i++)
        {
            // Puts the room at a fifth of its life and then takes off a tenth: a room of 100 goes
            // to 20 and then 10. Repeating this 200 times gives the collapse many chances to list
            // a guest twice.
            room.Life.Value = room.OriginalLife / 5;
            room.ModifyLife(-room.OriginalLife / 10);
            Assert.Distinct(party.Guests);
            // Brings everyone back for the next round, walking over a copy because moving a guest
            // may alter the list.
            party.Guests.ToList().ForEach(guest => party.ChangeRoom(guest.Person, room));
        }
    }

    [Fact]
    public void Only_strangers_ask_for_friendship_and_a_new_friend_survives_a_reload()
    {
        using var game = TestGame.Adult();
        var room = game.SitInQuietRoom().Room;
        var stranger = room.PersonDic[0].Person;
        // Everyone but the first guest is already a sworn relation, which leaves one person who
        // may ask.
        room.PersonDic.Skip(1).ToList().ForEach(guest => guest.Person.Appellation = Appellation.Brother);
        for (var i = 0; i < 100; i++)
            room.GetPartyPoint(50);
        // The title hides the name of someone the player does not know yet, so any other title
        // would mean that a known guest had asked.
        Assert.All(Dialog.Queue, request => Assert.Equal("？？？", request.Title));

        game.Settle();
        game.Tap("同意");
        Game.CenterControl.Save();
        game.Restart();

        // Compared by name, because the reload builds new person objects and the one held from
        // before is no longer in the list.
        Assert.Single(game.Player.Friends, friend => friend.Name == stranger.Name);
        Assert.Same(game.Player, Life.Instance.Party[0].SelfInfo.Person);
        Assert.Null(PartyPanel.CurrentParty);
    }

    [Fact]
    public void Putting_the_panels_away_ends_the_party_and_unfreezes_time()
    {
        using var game = TestGame.Adult();
        // Leaves a paused question open, so the clock is stopped when the panels go.
        game.SitInQuietRoom().AskPaused("", "");

        PanelControl.HideAllPanel();
        // With the party gone both calls must pass quietly, without an exception or a queued
        // dialog.
        game.Player.MyInfluence.ModifyPartyPoint(10);
        game.Player.MyInfluence.PartyShowSkill();

        Assert.Equal((null, null, 1), (PartyPanel.CurrentParty, PartyRoomPanel.CurrentPartyRoom, Clock.Scale));
        Assert.Empty(Dialog.Queue);
    }
}
