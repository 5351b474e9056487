/*
 * Lists the invitations and takes the player into the chosen party. Refresh draws the invitations
 * and makes a card for each; a card calls OpenParty, which checks the year's record and either
 * goes straight to Enter or offers another visit for a video. Enter brings the companions in, sets
 * the current party and switches to PartyPanel.
 */
using BrelmotGame.Parties.Authored;
using BrelmotGame.Venues;

namespace BrelmotGame.Parties.Screens;

/// <summary>The year's invitations. The player may take up one, and a second after watching a video.</summary>
public sealed class ChoosePartyPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public static Party GenerateParty(PartyConfig partyConfig, bool isOpen) =>
        PartyGenerator.Generate(partyConfig, isOpen);

    /// <param name="partyItem">The invitation's card, which is taken off the list.</param>
    public static void OpenParty(Party party, IReadOnlyList<Person>? otherPersons, Widget? partyItem = null)
    {
        var year = Life.Instance.YearData;
        if (year.IsFirstDoSomething(YearKeys.JoinParty))
        {
            Enter(party, otherPersons, partyItem);
            return;
        }
        var dialog = PartyDialogs.Ask(T("提示"), T("你已经参加过聚会了，还是别多在外逗留吧"));
        // The video is offered only while the second visit is still unrecorded. EnterAgain records
        // it, so turning the offer down does not use it up.
        if (year.CheckFirstDoSomething(YearKeys.JoinPartyAgain))
        {
            dialog.AdOption(
                T("再次参加"),
                () => SecondChance.Watch(YearKeys.JoinPartyAgain, T("再次参加聚会"), "广告拿不到", EnterAgain)
            );
        }
        dialog.Option(T("确定"));

        void EnterAgain()
        {
            year.DoSomething(YearKeys.JoinPartyAgain);
            Enter(party, otherPersons, partyItem);
        }
    }

    /// <param name="otherPersons">Relations whom the player would bring along.</param>
    public void Refresh(IReadOnlyList<Person>? otherPersons)
    {
        // Must come before the list is read, so that the cards include what was just drawn.
        PartyGenerator.DrawInvitations();
        var parties = Life.Instance.Party;
        m_Screen.SetChildren(parties.Select(party => new InvitationCard(party, otherPersons ?? [])));
        if (parties.Count == 0)
            PartyDialogs.Tell(T("邀请"), T("好像没有收到什么邀请，明年再看看吧"));
    }

    public void Invite(IReadOnlyList<Person>? otherPersons) => Refresh(otherPersons);

    public override void Return()
    {
        Leave();
        // The previous panel may have been destroyed meanwhile, in which case the activities open
        // instead. ResetPanel comes last, after LastPanel has been used.
        if (LastPanel is { IsDestroyed: false } last)
            last.ShowPanel();
        else
            Open<ActivitiesPanel>();
        ResetPanel();
    }

    protected override Widget Build() =>
        m_Screen = new ListScreen(T("会友"), Return, emptyText: T("今年没有人送请帖来"));

    private static void Enter(Party party, IReadOnlyList<Person>? otherPersons, Widget? partyItem)
    {
        partyItem?.After(1, partyItem.Destroy);
        // No party is current while the companions join; it is set once they are all in, before
        // PartyPanel opens and reads it.
        PartyPanel.CurrentParty = null;
        foreach (var person in otherPersons ?? [])
            party.Join(person);
        PartyPanel.CurrentParty = party;
        party.HasJoin = true;

        var open = GetActivePanel().FindAll(panel => panel.IsOpen && panel is not PartyPanel);
        // With exactly one other panel open, the switch starts from it. With none, the party
        // simply opens; with several, that is logged and it opens all the same.
        if (open is [var from])
        {
            SwitchPanel<PartyPanel>(from, panelType: PanelType.GetOtherPanelAsync);
            return;
        }
        if (open.Count > 1)
            Log.Error($"同时有两个界面在开启状态 {string.Join(", ", open.Select(panel => panel.GetType().Name))}");
        Open<PartyPanel>(panelType: PanelType.GetOtherPanelAsync);
    }
}
