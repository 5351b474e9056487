/*
 * Shows one person's card above the buttons offered for them. Refresh fills the screen once Build
 * has made it; the panel keeps no person of its own, so each handler carries the one it was made
 * for. Leaving leads back to the RelationshipPanel.
 */
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Friendship;

namespace BrelmotGame.Relations;

/// <summary>One person's screen: their card, and a button for each thing the player may do with them.</summary>
public sealed partial class RelationshipInteractionPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public static void ShowInformation(Person person) => PersonInformation.Show(person);

    public static void BecomeBestFriends(Person person, PrivatePlace place) => Oath.Show(person, place);

    /// <inheritdoc cref="Conceiving.Try"/>
    public static void HaveABaby(Person person, bool active, bool isUpPro, bool isHusbandActive) =>
        Conceiving.Try(person, active, isUpPro, isHusbandActive);

    public void Refresh(Person person)
    {
        var card = new RelativeRow(person, () => ShowInformation(person), onBondMark: () => ShowFriends(person));
        // Offers are worked out anew on each call, so a button can appear or vanish after an
        // action.
        m_Screen.SetChildren([card, .. InteractionOffers.For(person).Select(type => ButtonFor(type, person))]);
        m_Screen.List.Reveal(card);
    }

    public override void Return()
    {
        Leave();
        GetPanelAsync<RelationshipPanel>(relatives => relatives.ShowPanel());
    }

    protected override Widget Build() => m_Screen = new ListScreen(T("亲友"), Return);

    private void ShowFriends(Person friend) => PledgeDialog.Show(friend, onSworn: () => Refresh(friend));

    private void RefillAndClose()
    {
        // The list is refilled before Return shows it, since showing it only updates existing rows
        // and would keep someone who has left.
        Invoke<RelationshipPanel>(relatives => relatives.InputPersonInformation());
        Return();
    }
}
