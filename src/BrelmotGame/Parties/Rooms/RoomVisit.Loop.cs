/*
 * Drives the room from the player's arrival to its end. RoomCo runs the welcome and a first chat,
 * then alternates Turn, a chat or an activity, with Lull, where events, guests' movements and the
 * check for the end take place. Each stage is run and waited for before the next, and Quiet holds
 * the loop until the sender has nothing waiting. CheckDismiss closes a room that has lost its
 * liveliness or its guests and hands over to Dismiss, which sees the guests off and takes the
 * player out.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

// The life of the room, from the welcome to its breaking up.
public sealed partial class RoomVisit
{
    private const float EventAfterglowSeconds = 2;
    private const float LingerSeconds = 10;

    private Wait Quiet => Wait.Until(Sender.IsWaitSendEmpty);

    private static Wait Interval(int shortest, int longest) => Wait.Seconds(Chance.Between(shortest, longest));

    private static string Parting(
        Dictionary<(Gender, Marriage.AgeStage), List<string>> pools,
        List<string> general,
        PersonInfo guest
    ) => (PartyMessageConfig.For(pools, guest.Person) ?? general).GetRandom();

    private IEnumerable<Wait> RoomCo()
    {
        // A room already drained gets no welcome, talk or dismissal on this stay.
        if (Room.Life.Value < 1)
            yield break;
        if (!Room.HasJoin)
            yield return Run(Welcome());
        Room.Status = PartyRoomStatus.Wait;
        yield return Interval(1, 3);

        yield return Run(AIChat());
        SetStatus(PartyRoomStatus.Wait);
        yield return Interval(2, 8);
        yield return Run(CheckDismiss());

        while (Room.PersonDic.Count > 0)
        {
            yield return Run(Lull());
            yield return Run(Turn());
            yield return Run(Lull());
            yield return Interval(1, 8);
            yield return Run(Turn());
            yield return Run(Lull());
        }
        yield return Run(CheckDismiss());
    }

    private IEnumerable<Wait> Turn()
    {
        yield return Run(ChatOrAction());
        SetStatus(PartyRoomStatus.Wait);
        yield return Quiet;
    }

    /// <summary>Between turns events happen, guests come and go, and the room may end.</summary>
    private IEnumerable<Wait> Lull()
    {
        yield return Run(TriggerEvent());
        // Guests move before the check, so CheckDismiss judges the company as it now stands.
        Room.Move();
        Room.ComeIn();
        yield return Run(CheckDismiss());
        yield return Quiet;
    }

    private IEnumerable<Wait> TriggerEvent()
    {
        if (Room.PersonDic.Count == 0 || TakeDueEvent() is not { } config)
            yield break;
        var happening = new RoomEvent(config);
        SendMessage(new PartyMessage(null, happening));
        // The scale stays at 0 until an option is chosen and the afterglow is over, and goes back
        // to 1 only then.
        Sender.ChatIntervalTimeScale = 0;
        yield return Wait.Until(() => happening.Chosen is not null);
        yield return Wait.Seconds(EventAfterglowSeconds);
        Sender.ChatIntervalTimeScale = 1;
    }

    /// <summary>Uses up due triggers, lowest first, until one yields an event.</summary>
    private PartyEventConfig? TakeDueEvent()
    {
        var triggers = Room.PartyEventTriggers;
        // FindLast gives the lowest trigger only if the list runs from high to low. With 80, 50
        // and 20 and life at 45, it takes 50 and leaves 80 for later; 20 is not due.
        while (triggers.FindLast(trigger => Room.LifePercentage <= trigger.Trigger) is { } due)
        {
            // Removed before the library is looked up, so a missing or empty library cannot keep
            // the loop going for ever.
            triggers.Remove(due);
            var library = DataBase.GetDatabase<PartyEventDatabase>().FindLibrary(due.EventLibrary);
            if (Chance.OneOf(library?.PartyEventConfigs) is { } config)
                return config;
        }
        return null;
    }

    private IEnumerable<Wait> CheckDismiss()
    {
        // The end is put off while the player is in a game, and life and guests are read only
        // afterwards.
        yield return Wait.While(() => IsPlayerInGame);
        Log.Info($"{Room.Name}: {Room.Life.Value}");
        if (Room.IsClosed || (Room.Life.Value > 0 && Room.PersonDic.Count > 0))
            yield break;
        // Set before the farewells start: from here SetStatus changes nothing, and a later check
        // does not dismiss the room again.
        Room.Status = PartyRoomStatus.Close;
        yield return Run(Dismiss());
    }

    private IEnumerable<Wait> Dismiss()
    {
        var farewells = Sender.Open();
        if (Chance.OneOf(Room.IdleGuests) is { } first)
        {
            var wish = Parting(Lines.WantToLeaveMessage, Lines.GeneralWantToLeaveMessage, first);
            // Settled also ends if the line is given up, so the others are not kept waiting by a
            // speaker who has gone.
            yield return LeaveSaying(first, Markup.Colored(wish, Theme.Cinnabar), null).Settled;
            foreach (var guest in Room.RandomPersonDic)
            {
                // About half slip away at once without a word; the others stay until their line is
                // out.
                if (Chance.Percent(50))
                    Room.Leave(guest);
                else
                    LeaveSaying(
                        guest,
                        Parting(Lines.LeaveMessage, Lines.GeneralLeaveMessage, guest),
                        Chance.Between(0, 2)
                    );
            }
        }
        yield return farewells.Emptied;
        yield return Wait.Seconds(LingerSeconds);
        // A game or the bag lies over the room and expects to come back to it.
        yield return Wait.While(() => IsPlayerInGame || !Screen.IsOpen);

        Log.Debug("房间解散");
        Screen.Return();
        PartyDialogs.Tell(T("提示"), T("大家都离开了{0}，只剩下你一个人呆着有些冷清，便也离开了", Room.Name));

        PartyMessage LeaveSaying(PersonInfo guest, string line, int? interval) =>
            farewells.InputMessage(
                guest,
                line,
                () =>
                {
                    // Runs with the line and not before it, since SendMessage shows nothing from a
                    // guest who has left.
                    guest.Status = PartyRoomStatus.Close;
                    Room.Leave(guest);
                },
                interval
            );
    }
}
