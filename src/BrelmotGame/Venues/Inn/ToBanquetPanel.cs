/*
 * Lists the people Meals.GuestsForTwo allows, afresh each time the panel is shown, and sends a
 * pressed one through Visits.ToBanquet.
 */
using BrelmotGame.Relations;
using BrelmotGame.Relations.Friendship;

namespace BrelmotGame.Venues.Inn;

/// <summary>The people whom the player could ask to a meal for two.</summary>
public sealed class ToBanquetPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        OnShow += InputInnInformation;
        return m_Screen = new ListScreen(T("宴 请"), Return, emptyText: T("城中并无可请的亲友"));
    }

    private void InputInnInformation() =>
        m_Screen.SetChildren(
            Meals.GuestsForTwo().Select(person => new PersonRow(person, person.Kin, () => Invite(person)))
        );

    /// <summary>
    /// The switch to the order screen is handed over as a callback, and sets the guest on that
    /// screen.
    /// </summary>
    private void Invite(Person person) =>
        Visits.ToBanquet(person, () => SwitchTo<OrderFoodPanel>(order => order.InputInnInformation(person)));
}
