/*
 * Lets the player fill a fixed row of courses for one guest and pay for the meal.
 * InputInnInformation starts an order by setting the guest and emptying the slots, and needs the
 * screen that Build makes. Pressing a slot opens a sheet of dishes whose choice is written back by
 * Fill, and Refresh then redraws rows and total. Yes checks the order and the purse before handing
 * over to Meals.Treat.
 */
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Ordering a meal for two, from the inn's guest list or a friend's own screen.</summary>
public sealed class OrderFoodPanel : PanelControl
{
    /// <summary>
    /// Runs parallel to Courses: the dish at an index must belong to the course at that index, and
    /// null means not chosen yet.
    /// </summary>
    private readonly VegetableColor?[] m_AlreadyChoose = new VegetableColor?[Courses.Count];
    private readonly Money m_Price = new(justify: Align.Center);
    private ListScreen m_Screen = null!;
    private Person m_Person = null!;

    /// <summary>What each slot of the order takes.</summary>
    public static IReadOnlyList<VegetableColorType> Courses { get; } =
    [
        VegetableColorType.Vegetable,
        VegetableColorType.Vegetable,
        VegetableColorType.Vegetable,
        VegetableColorType.Rice,
        VegetableColorType.Alcohol,
    ];

    public long Cost => Meals.Bill(m_AlreadyChoose);

    public void InputInnInformation(Person person)
    {
        m_Person = person;
        m_Screen.Header.SetChildren([new PersonRow(person, person.Kin)]);
        Array.Clear(m_AlreadyChoose);
        Refresh();
    }

    /// <summary>Cancels the order, so that the guest can still be asked this year.</summary>
    public override void Return()
    {
        // The key carries the guest's id, so cancelling reopens the invitation of this guest
        // alone.
        Year.Reopen(YearKeys.Banquet(m_Person.Id));
        base.Return();
    }

    protected override Widget Build()
    {
        m_Screen = new ListScreen(T("点 单"), Return);
        m_Screen.Footer.AddRange([m_Price, TextButton.Primary(T("确定"), Yes)]);
        return m_Screen;
    }

    private static string NameOf(VegetableColorType course) =>
        course switch
        {
            VegetableColorType.Alcohol => T("酒水"),
            VegetableColorType.Rice => T("主食"),
            _ => T("菜肴"),
        };

    private void Refresh()
    {
        // Select passes each dish with its index, which SlotRow needs to find the course of an
        // empty slot.
        m_Screen.SetChildren(m_AlreadyChoose.Select(SlotRow));
        m_Price.SetValue(Cost, T("总价"), mustShowCopper: true);
    }

    private Widget SlotRow(VegetableColor? dish, int slot) =>
        dish is null
            ? new EntryRow("Dish/Empty", Markup.Colored(NameOf(Courses[slot]), Theme.Indigo), () => ChooseFood(slot))
            : new EntryRow(dish.Icon, Markup.Colored(dish.Name, Theme.Cinnabar), () => ChooseFood(slot));

    private void ChooseFood(int slot)
    {
        var dishes = Content.OfCourse(Courses[slot]);
        if (dishes.Count == 0)
            Tell(T("宴请"), T("已经没有更多菜色了"), AnimType.Scale);
        // Dishes already on the order are left out, so the same dish cannot fill two of the three
        // vegetable slots. VegetableColor is a record, so Contains compares by value.
        DishSheet.OpenCourse(Courses[slot], dishes.Where(dish => !m_AlreadyChoose.Contains(dish)), Fill);

        void Fill(VegetableColor? dish)
        {
            // A null dish empties the slot again.
            m_AlreadyChoose[slot] = dish;
            Refresh();
        }
    }

    private void Yes()
    {
        if (Cost < 0)
            return;
        if (m_AlreadyChoose.All(dish => dish is null))
        {
            Tell(T("宴请"), T("你还未点餐"));
            return;
        }

        var shortfall = ShortOfMoney(T("请客"), T("你欲宴请，但无奈囊中羞涩，你的{0}很不高兴的走了", m_Person.Kin));
        // The order ends either way: a purse that falls short skips the meal, but the screen is
        // still left.
        if (Player.Purse.Check(Cost, shortfall))
            Meals.Treat(m_Person, Cost);
        Leave();
        ReturnMain();
    }
}
