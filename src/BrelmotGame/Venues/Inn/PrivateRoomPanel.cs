/*
 * Gathers a free list of guests and dishes for one banquet and pays for it. The two lists are the
 * state, and the grids are redrawn from them by ShowGuests and ShowDishes after a change. Showing
 * the panel empties both lists, so an order never carries over to the next visit. Yes requires at
 * least one guest and one dish, checks the purse, and passes both guests and cost to Meals.Feast.
 */
using BrelmotGame.Items;
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>The year's one banquet upstairs, for any number of guests and dishes.</summary>
public sealed class PrivateRoomPanel : PanelControl
{
    private const float PictureSize = 140;
    private const int Columns = 4;

    private readonly List<Person> m_OrderPersons = [];
    private readonly List<VegetableColor> m_Dishes = [];
    private readonly Grid m_GuestRow = new(Columns, gap: 14);
    private readonly Grid m_DishRow = new(Columns, gap: 14);
    private readonly Money m_Price = new(justify: Align.Center);

    /// <summary>
    /// Guests do not enter the price, so it is redrawn with the dishes alone.
    /// </summary>
    public long Cost => Meals.Bill(m_Dishes);

    protected override Widget Build()
    {
        OnShow += ResetInformation;
        var screen = new ListScreen(T("雅座"), Return)
        {
            new SectionTitle(T("宾客")),
            m_GuestRow,
            new SectionTitle(T("席面")),
            m_DishRow,
        };
        screen.Footer.AddRange([m_Price, TextButton.Primary(T("开席"), Yes)]);
        return screen.WithScene("Inn/Table");
    }

    private static ItemTile AddTile(string label, Action add) =>
        new(new Picture("Kit/Plus", PictureSize) { Color = Theme.Gold }.Centered(), label, add);

    private void ResetInformation()
    {
        m_OrderPersons.Clear();
        m_Dishes.Clear();
        ShowGuests();
        ShowDishes();
    }

    private void ShowGuests() =>
        m_GuestRow.SetChildren([
            .. m_OrderPersons.Select(guest => new PersonTile(guest)),
            AddTile(T("邀请亲友"), AddPerson),
        ]);

    private void ShowDishes()
    {
        m_DishRow.SetChildren([.. m_Dishes.Select(DishTile), AddTile(T("添菜"), AddFood)]);
        m_Price.SetValue(Cost, T("总价"), mustShowCopper: true);
    }

    private ItemTile DishTile(VegetableColor dish) => new(dish.Icon, dish.Name, () => OfferToRemove(dish), badge: "－");

    private void AddPerson()
    {
        var grid = new ChoiceGrid<Person>(
            Meals.GuestsForPrivateRoom(),
            person => new PersonTile(person, $"{person.Age}"),
            columns: 3,
            limit: int.MaxValue
        );
        // Marks the guests already invited, before grid.Changed is set. That handler rewrites
        // m_OrderPersons, and List.ForEach throws if its list changes during the walk.
        m_OrderPersons.ForEach(grid.Choose);
        Ask(T("宴请"), T("你想宴请哪些人呢？"))
            .Widget(PersonChoice.Scrolling(grid))
            .Text(Tally(), out var tally)
            .Option(T("确定"), ShowGuests)
            .Option(T("我再想想"));

        // A press invites at once; "确定" only redraws the row.
        grid.Changed = () =>
        {
            m_OrderPersons.Clear();
            // The list must be refilled before Tally runs, as Tally counts m_OrderPersons and not
            // the grid.
            m_OrderPersons.AddRange(grid.Chosen);
            tally.Value = Tally();
        };

        string Tally() => T("已选择{0}人", GameUtility.GetAgeToChinese(m_OrderPersons.Count));
    }

    private void AddFood() =>
        DishSheet.OpenAll(dish =>
        {
            // Repeats are allowed: a dish added twice has two tiles and is charged twice.
            m_Dishes.Add(dish);
            ShowDishes();
        });

    private void OfferToRemove(VegetableColor dish)
    {
        Ask(T("宴请"), T("你确定要取消这道菜吗？")).Option(T("确定"), Cancel).Option(T("我再想想"));

        void Cancel()
        {
            // Takes out the first equal dish, whichever of its tiles was pressed: from A, B, A the
            // list becomes B, A.
            m_Dishes.Remove(dish);
            ShowDishes();
        }
    }

    private void Yes()
    {
        if (Cost < 0)
            return;
        if (m_Dishes.Count == 0 || m_OrderPersons.Count == 0)
        {
            // With both lists empty, the missing dishes are reported first.
            Tell(T("宴请"), m_Dishes.Count == 0 ? T("你还未点餐") : T("你还未邀请亲友"));
            return;
        }

        // Feast finishes with the guest list before Return leaves the room. A failed check cancels
        // the banquet and returns as well.
        if (Player.Purse.Check(Cost, ShortOfMoney(T("请客"), T("你欲宴请，但无奈囊中羞涩，只能临时取消了宴会"))))
            Meals.Feast(m_OrderPersons, Cost);
        Return();
    }
}
