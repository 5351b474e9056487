/*
 * Displays the visit to one room and passes the player's presses on to it. Init empties the screen
 * and begins a RoomVisit, which calls back through IRoomScreen to add rows, item cards and
 * choices. Callbacks look up RoomVisit.Current when they run, because the panel's widgets outlast
 * a single visit. ResetPanel ends the visit, and both Return and OnDestroy go through it.
 */
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>A room as a running conversation. It only shows; the rules are in <see cref="RoomVisit"/>.</summary>
public sealed class PartyRoomPanel : PanelControl, IRoomScreen
{
    private const float ScrollSeconds = 0.5f;
    private const float ChangeRoomSeconds = 0.25f;

    private readonly Label m_PartyPoint = Theme.Note("").Coloured(Theme.Ochre);
    private readonly Label m_PartyTheme = Theme.Note("");
    private readonly Label m_PersonCount = Theme.Note("");
    private readonly Column m_ShowItemRoot = new(gap: 12);
    private readonly ScrollView m_History = new(gap: 22);
    private Screen m_Screen = null!;
    private RoomBottomBar m_BottomBar = null!;
    private Button m_View = null!;

    public static PartyRoom? CurrentPartyRoom => RoomVisit.Current?.Room;

    /// <summary>
    /// PartyPanel.CurrentParty must be set by now. The old rows and cards are cleared before Begin,
    /// so that they cannot wipe out what the new visit puts on screen.
    /// </summary>
    public void Init(PartyRoom partyRoom)
    {
        m_Screen.Title = partyRoom.Name;
        m_History.Clear();
        m_ShowItemRoot.Clear();
        DownBottomBar();
        new RoomVisit(PartyPanel.CurrentParty!, partyRoom, this).Begin();
    }

    public override void Return()
    {
        Leave();
        ResetPanel();
        // Goes back to the party overview by type, whichever panel came before.
        GetOtherPanelAsync<PartyPanel>(overview => overview.ShowPanel());
    }

    /// <summary>Also runs when all panels are put away, as at a death or a change of life.</summary>
    public override void ResetPanel()
    {
        base.ResetPanel();
        RoomVisit.Current?.End();
    }

    /// <summary>
    /// Moves on to another room by way of the overview, because PartyPanel.Enter works only while
    /// that panel is open. Return therefore goes first and the entry follows a quarter of a second
    /// later.
    /// </summary>
    public void Follow(PartyRoom room)
    {
        Return();
        After(ChangeRoomSeconds, () => Invoke<PartyPanel>(overview => overview.Enter(room)));
    }

    public void RefreshHeadInfo()
    {
        if (RoomVisit.Current is not { Party: var party, Room: var room })
            return;
        m_PartyPoint.Text = T("话题点数：{0}", party.PartyPoint.Value);
        m_PartyTheme.Text = T("话题：{0}", room.Theme?.Name);
        // PersonDic leaves out the player, hence the added one: an empty dictionary shows 1, in
        // the warning colour.
        m_PersonCount.Text = T("剩余人数：{0}", room.PersonDic.Count + 1);
        m_PersonCount.Color = room.PersonDic.Count == 0 ? Theme.Cinnabar : Theme.SoftInk;
    }

    /// <summary>
    /// The order of cases matters: a message with a speaker becomes a chat line whatever its
    /// content, and the other kinds are told apart only when there is none. The new row is added to
    /// the history and also returned to the caller.
    /// </summary>
    public Widget AddRow(PartyMessage message) =>
        (
            message switch
            {
                { Person: { } speaker } => new ChatLine(RoomVisit.Current!, speaker, message.Content),
                { Content: RoomEvent happening } => new RoomEventCard(happening),
                { Content: GameRanking ranking } => new RankingCard(ranking),
                _ => (Widget)Theme.Caption($"{message.Content}").Centred(),
            }
        ).With(m_History.Add);

    public void ShowItemCard(ItemShowing showing) => m_ShowItemRoot.Add(new ShownItemCard(showing));

    /// <summary>
    /// Replaces whatever the drawer held with one button for each choice.
    /// </summary>
    public void ShowChoices(IEnumerable<(string Text, Action Pick)> choices) =>
        m_BottomBar.Raise(choices.Select(choice => new TextButton(choice.Text, choice.Pick)));

    public void DownBottomBar() => m_BottomBar.Lower();

    public void ResetHistoryRecordPos() => m_History.ScrollToEnd(ScrollSeconds);

    public void PickItem(Action<ItemData, int> picked, Action cancelled) =>
        BackpackPanel.GetSomething(
            this,
            (isChosen, item, count) =>
            {
                // The item is relied on only when something was chosen; otherwise the visit is
                // told of the cancelling, so it can carry on.
                if (isChosen)
                    picked(item!, count);
                else
                    cancelled();
            }
        );

    protected override Widget Build()
    {
        // The history jumps to its end at each step of the slide, so the latest line stays in view
        // as the drawer takes up room.
        m_BottomBar = new RoomBottomBar(onSlid: () => m_History.ScrollToEnd());
        // Lies over the history, so that pressing the conversation while the drawer is up backs
        // out of the choice.
        m_View = new Button(() => RoomVisit.Current?.BackOut()) { Hint = T("收起"), ShowsState = false };
        m_View.Add(new Tag(T("收起"), Theme.SoftInk).Aligned(Align.Center, Align.End));
        return m_Screen = new Screen("", Return)
        {
            new Row(gap: 16) { m_PartyPoint, new Spacer(), m_PartyTheme, new Spacer(), m_PersonCount },
            new Divider(),
            m_ShowItemRoot,
            new Stack { m_History, m_View }.Growing(),
            m_BottomBar,
        };
    }

    protected override void OnDestroy() => ResetPanel();

    protected override void Update()
    {
        m_View.Visible = m_BottomBar.IsUp;
        // Leaves space under the last line for the label that lies over the bottom of the history.
        m_History.Margin = (0, 0, 0, m_BottomBar.IsUp ? 60 : 0);
        // Compares visibility with whether there are cards. When they agree nothing is done, so
        // the toggle and the scroll below happen only on the first frame after a change.
        if (m_ShowItemRoot.Visible == m_ShowItemRoot.Children.Count > 0)
            return;
        m_ShowItemRoot.Visible = !m_ShowItemRoot.Visible;
        ResetHistoryRecordPos();
    }
}
