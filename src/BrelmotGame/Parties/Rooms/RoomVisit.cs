using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Screens;

namespace BrelmotGame.Parties.Rooms;

/// <summary>
/// One stay of the player's in a room: the talk that goes on there and everything the player can do about it. All
/// that is not kept in the <see cref="PartyRoom"/> ends with the stay.
/// </summary>
public sealed partial class RoomVisit
{
    public const int MostMessages = 30;

    private const string RoutineGroup = "Party";

    private readonly List<Question> m_Dialogs = [];
    private int m_Pauses;

    public RoomVisit(Party party, PartyRoom room, IRoomScreen screen)
    {
        (Party, Room, Screen) = (party, room, screen);
        Sender = new MessageSender(SendMessage);
        SetDefaultAction();
    }

    public static RoomVisit? Current => Stage.Current.Shared<Whereabouts>().Visit;

    public Party Party { get; }
    public PartyRoom Room { get; }
    public IRoomScreen Screen { get; }
    public MessageSender Sender { get; }

    /// <summary>The rows on show, oldest first.</summary>
    public List<PartyMessage> PartyMessages { get; } = [];

    private static Person Player => Life.Instance.Self;
    private static string PlayerName => Markup.Escape(Player.Name);
    private static PartyMessageConfig Lines => PartyMessageConfig.Lines;

    /// <summary>Runs a routine for as long as the stay lasts.</summary>
    public static RoutineHandle Run(IEnumerable<Wait> routine) => Utility.Routine.Run(RoutineGroup, routine);

    public void Begin()
    {
        Current?.End();
        Stage.Current.Shared<Whereabouts>().Visit = this;
        Room.PersonDic.ForEach(guest => guest.Status = PartyRoomStatus.Wait);
        Party.PartyPoint.Changed = _ => Screen.RefreshHeadInfo();
        Screen.RefreshHeadInfo();
        Run(RoomCo());
        Run(Sender.PartyMessageSendCo());
    }

    public void End()
    {
        Utility.Routine.StopAll(RoutineGroup);
        Stage.Current.Shared<Whereabouts>().Visit = null;
        m_Dialogs.ToList().ForEach(dialog => dialog.Close());
        Party.PartyPoint.Changed = null;
        Party.SelfInfo.Status = PartyRoomStatus.Wait;
    }

    /// <summary>Has the player say something at once.</summary>
    public void Say(object content) => SendMessage(Player, content);

    public void SendMessage(Person person, object content) => SendMessage(new PartyMessage(person, content));

    /// <summary>Shows a row, unless its speaker is no longer here.</summary>
    public bool SendMessage(PartyMessage message)
    {
        var isGuest = message.Person?.IsSelf() == false;
        if (isGuest && Room.Find(message.Person!) is null)
            return false;

        message.MessageItem = Screen.AddRow(message);
        PartyMessages.Add(message);
        if (PartyMessages.Count > MostMessages)
        {
            // An unanswered event stays, or the room would wait for it for ever.
            var oldest = PartyMessages.First(row => row.Content is not RoomEvent { Chosen: null });
            PartyMessages.Remove(oldest);
            oldest.MessageItem?.Destroy();
        }
        Screen.ResetHistoryRecordPos();
        if (isGuest)
            OfferQuickReply();
        return true;
    }

    public void ShowTip(string text) => SendMessage(new PartyMessage(null, text));

    /// <summary>Says what the room is busy with, unless it is breaking up.</summary>
    public void SetStatus(PartyRoomStatus status)
    {
        if (!Room.IsClosed)
            Room.Status = status;
    }

    /// <summary>Whether the player has that many topic points; if not, the player is told.</summary>
    public bool CanAfford(int price)
    {
        if (Party.PartyPoint.Value >= price)
            return true;
        PartyPanel.ShowPartyPointNotEnough(price);
        return false;
    }

    /// <summary>A question that is withdrawn when the stay ends.</summary>
    public Question Ask(string title, string text)
    {
        var dialog = PartyDialogs.Ask(title, text);
        m_Dialogs.Add(dialog);
        dialog.Closed += () => m_Dialogs.Remove(dialog);
        return dialog;
    }

    /// <summary>A question during which game time stands still.</summary>
    public Question AskPaused(string title, string text)
    {
        var dialog = Ask(title, text);
        Pause(+1);
        dialog.Closed += () => Pause(-1);
        return dialog;
    }

    private void Pause(int change)
    {
        m_Pauses += change;
        Clock.Scale = m_Pauses > 0 ? 0 : 1;
    }
}
