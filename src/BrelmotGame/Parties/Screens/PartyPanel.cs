/*
 * Shows the current party's rooms and governs how the player enters, invites and leaves. Refresh
 * fills the list on each showing; Approach enters a room with guests in it or suggests inviting
 * someone to an empty one. Update watches for a party that has run dry and starts its dismissal,
 * which ends in Return like a confirmed departure. The party is held in Party.Current, and
 * ResetPanel clears it, so anything that needs the party must run before that.
 */
namespace BrelmotGame.Parties.Screens;

/// <summary>The party seen from the door: its rooms and who is in them.</summary>
public sealed class PartyPanel : PanelControl
{
    private const float DismissSeconds = 10;

    private readonly Label m_PartyPoint = Theme.Body("").Coloured(Theme.Ochre);
    private readonly Label m_PartyTheme = Theme.Note("");
    private ListScreen m_Screen = null!;

    /// <summary>Null when the player is at none. The party keeps it: see <see cref="Party.Current"/>.</summary>
    public static Party? CurrentParty
    {
        get => Party.Current;
        set => Party.Current = value;
    }

    /// <summary>
    /// The caller passes the full price and the shortfall is worked out here: a price of 25 with 18
    /// points in hand reports 7.
    /// </summary>
    public static void ShowPartyPointNotEnough(int needPoint) =>
        PartyDialogs.Tell(T("话题点"), T("无法使用该功能，还差{0}话题点", needPoint - CurrentParty?.PartyPoint.Value));

    public void Refresh()
    {
        // With no current party the list is emptied and the headings keep their last text.
        m_Screen.SetChildren(CurrentParty?.PartyRooms.Select(room => new RoomEntry(room, () => Approach(room))) ?? []);
        if (CurrentParty is not { } party)
            return;
        m_Screen.Title = party.Name;
        m_PartyPoint.Text = T("话题点数：{0}", party.PartyPoint.Value);
        m_PartyTheme.Text = T("话题：{0}", party.PartyRooms.FirstOrDefault()?.Theme?.Name);
    }

    public void Enter(PartyRoom room)
    {
        // Requests can arrive late, as from PartyRoomPanel.Follow, so one is dropped if this panel
        // has closed or the room is not part of the current party.
        if (IsOpen && CurrentParty?.PartyRooms.Contains(room) == true)
            SwitchTo<PartyRoomPanel>(panel => panel.Init(room), PanelType.GetOtherPanelAsync);
    }

    public void ShowInviteDialog(PartyRoom room)
    {
        var dialog = PartyDialogs.Ask(T("邀请"), T("选择你想要邀请的人"));
        var guests = dialog.AddChoice(
            CurrentParty?.Guests ?? [],
            guest => PartyDialogs.Tile(guest, guest.GetIdentityAndName())
        );
        dialog.AddOption(T("确定"), Invite).OrThinkAgain();

        void Invite()
        {
            // Confirming without exactly one guest chosen does nothing.
            if (guests.Chosen is not [var guest])
                return;
            // The guest is moved first, so the room is already occupied when the visit to it
            // begins.
            CurrentParty?.ChangeRoom(guest.Person, room);
            Enter(room);
        }
    }

    /// <summary>Leaves the party.</summary>
    public override void Return()
    {
        // Makes a second call harmless, for instance a confirmation pressed after the party was
        // already dismissed.
        if (CurrentParty is not { } party)
            return;
        party.SeeOff();
        // Read before leaving and resetting. A room panel is not returned to, since its party is
        // over; the invitations open instead.
        var last = LastPanel;
        Leave();
        ResetPanel();
        if (last is { IsDestroyed: false } and not PartyRoomPanel)
            last.ShowPanel();
        else
            Open<ChoosePartyPanel>(panel => panel.Refresh(null));
    }

    /// <summary>Also runs when all panels are put away, as at a death or a change of life.</summary>
    public override void ResetPanel()
    {
        base.ResetPanel();
        StopAllRoutines();
        CurrentParty = null;
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        m_Screen = new ListScreen("", ConfirmLeaving);
        m_Screen.Header.Add(new Row(gap: 20) { m_PartyPoint, new Spacer(), m_PartyTheme });
        return m_Screen;
    }

    protected override void OnDestroy() => ResetPanel();

    protected override void Update()
    {
        // Going anywhere else calls off a dismissal that is under way.
        if (!IsOpen)
            StopAllRoutines();
        if (!IsOpen || CurrentParty is not { IsClose: false, HasRunDry: true } party)
            return;
        // Set before the timer starts, so that later frames do not start another one.
        party.IsClose = true;
        After(DismissSeconds, () => Dismiss(party));
    }

    private void Dismiss(Party party)
    {
        PartyDialogs.Tell(T("解散"), T("天色已晚日渐西沉，{0}就此解散，你与众人道别，各自回家去了", party.Name));
        Return();
    }

    private void ConfirmLeaving() =>
        PartyDialogs
            .Ask(T("会友"), T("离开此地后将无法返回，确定要离开吗？"))
            .AddOption(T("确定"), Return)
            .OrThinkAgain();

    private void Approach(PartyRoom room)
    {
        if (room.PersonDic.Count > 0)
        {
            Enter(room);
            return;
        }
        PartyDialogs
            .Ask(T("提示"), T("{0}好像没有其他人，要不要考虑邀请一位？", room.Name))
            .AddOption(T("邀请"), () => ShowInviteDialog(room))
            .OrThinkAgain();
    }
}
