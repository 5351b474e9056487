/*
 * Lists the people around the player and opens the right screen when one is pressed.
 * InputPersonInformation lays out the tabs after Build has run, AddTab has each page filled when
 * it is first shown, and RefreshPersonItem updates a row in place. Showing the panel again updates
 * only rows that exist, so a change in who belongs here needs InputPersonInformation.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Relations;

/// <summary>Everyone in the player's life, under up to three tabs.</summary>
public sealed class RelationshipPanel : PanelControl
{
    /// <summary>
    /// Holds rows only for tabs opened since the last refill, so a person without a row is passed
    /// over on refresh.
    /// </summary>
    private readonly Dictionary<Person, RelativeRow> m_Rows = [];
    private readonly Tab m_Tabs = new();
    private ListView m_Nobody = null!;

    public void InputPersonInformation()
    {
        m_Rows.Clear();
        m_Tabs.Clear();
        if (RelativeLists.HasParentsTab)
            AddTab(T("父母"), RelativeLists.Parents, order: 0);
        // A player with a family of their own gets the household at -1, ahead of the parents at 0;
        // otherwise it sits at 1, between parents and friends.
        if (RelativeLists.HasHouseholdTab)
            AddTab(T("家室"), RelativeLists.Household, order: RelativeLists.HasOwnFamily ? -1 : 1);
        if (RelativeLists.HasFriendsTab)
            AddTab(T("朋友"), RelativeLists.Friends, order: 2);
        m_Tabs.Refresh();
        // With no tab there is no selection, and the empty notice then takes the place of the
        // tabs.
        m_Tabs.Visible = m_Tabs.SelectedIndex >= 0;
        m_Nobody.Visible = !m_Tabs.Visible;
    }

    public void RefreshPersonItem(Person person) => m_Rows.GetValueOrDefault(person)?.ChangePersonInformation();

    protected override Widget Build()
    {
        // One visit can change how several people feel.
        OnShow += () => m_Rows.Keys.ToList().ForEach(RefreshPersonItem);
        m_Nobody = new ListView(T("孑然一身，举目无亲"));
        return new Screen(T("亲友"), Return) { m_Tabs, m_Nobody };
    }

    private void AddTab(string label, Func<List<Person>> persons, int order) =>
        m_Tabs.AddTab(
            label,
            (page, wasShown) =>
            {
                if (wasShown)
                    return;
                page.EmptyText = T("已无人往来");
                page.SetChildren(
                    persons().ConvertAll(person => m_Rows[person] = new RelativeRow(person, () => Visit(person)))
                );
            },
            order
        );

    private void Visit(Person person)
    {
        // Death is tested first, so a Buddhist player can still read about the dead though visits
        // to the living are refused.
        if (person.IsDeath)
            RelationshipInteractionPanel.ShowInformation(person);
        else if (Player.IsBeBuddhist)
            Notice.Tell(DialogStyle.Family, T("亲人"), T("出家人合该斩断世俗红尘的羁绊困扰，还是回吧"));
        else
            SwitchTo<RelationshipInteractionPanel>(panel => panel.Refresh(person));
    }
}
