/*
 * Shows dishes as rows to press and hands the pressed one to the callback given at opening.
 * OpenCourse lists a single course for one slot, and OpenAll puts the courses on tabs; both build
 * their rows with DishRow, whose press ends in Choose.
 */
namespace BrelmotGame.Venues.Inn;

/// <summary>The bill of fare as a chooser. It shows the listed prices; the discount comes off the total.</summary>
internal sealed class DishSheet : Sheet
{
    private const float ListHeight = 1100;

    private readonly Action<VegetableColor?> m_Choose;

    private DishSheet(string title, Action<VegetableColor?> choose)
        : base(title)
    {
        m_Choose = choose;
        Game.Audio.PlayUISound(AudioEnum.DialogScale);
    }

    /// <summary>One course for one slot. Its last button chooses null, which empties the slot.</summary>
    public static void OpenCourse(
        VegetableColorType course,
        IEnumerable<VegetableColor> dishes,
        Action<VegetableColor?> choose
    )
    {
        var sheet = new DishSheet(TitleOf(course), choose);
        sheet.Add(new ScrollView(Theme.Gap) { MaxHeight = ListHeight }.Holding(dishes.Select(sheet.DishRow)));
        sheet.Add(new TextButton(T("取消"), () => sheet.Choose(null)));
        sheet.Open();
    }

    public static void OpenAll(Action<VegetableColor> choose)
    {
        // The null-forgiving mark holds because this sheet gets no button that chooses null: its
        // rows pass their own dish. Adding a cancel button like that of OpenCourse would break it.
        var sheet = new DishSheet(T("点 单"), dish => choose(dish!));
        var tabs = new Tab { Height = ListHeight };
        // Courses names a course once for each slot, so without Distinct a course with two slots
        // would get two tabs.
        foreach (var course in OrderFoodPanel.Courses.Distinct())
            tabs.AddTab(TitleOf(course), () => Innkeeper.Content.OfCourse(course).Select(sheet.DishRow));
        tabs.Refresh();
        sheet.Add(tabs);
        sheet.Open();
    }

    private static string TitleOf(VegetableColorType course) =>
        course switch
        {
            VegetableColorType.Alcohol => T("酒 水"),
            VegetableColorType.Rice => T("主 食"),
            _ => T("菜 肴"),
        };

    private Widget DishRow(VegetableColor dish) =>
        new EntryRow(dish.Icon, dish.Name, () => Choose(dish)) { new Money(dish.Cost) };

    /// <summary>
    /// Closes before calling back, so that whatever m_Choose opens comes after this sheet's Close.
    /// </summary>
    private void Choose(VegetableColor? dish)
    {
        Close();
        m_Choose(dish);
    }
}
