namespace BrelmotGame.Shell;

/// <summary>Portraits to choose one from, inside a dialog. A null entry stands for the rule of custom.</summary>
internal static class PersonChoice
{
    private const float PortraitSize = 156;
    private const float TallestGrid = 620;

    public static ChoiceGrid<Person?> Grid(IEnumerable<Person?> persons) => new(persons, Tile, columns: 3);

    public static Widget Scrolling(Widget grid) => new ScrollView { MaxHeight = TallestGrid }.Holding(grid);

    private static ItemTile Tile(Person? person) =>
        person is null
            ? new ItemTile(new Picture("UI/DefaultInherit", PortraitSize), T("默认"))
            : new ItemTile(
                new AvatarIcon(person.Avatar, PortraitSize),
                $"{person.GetAppellationDescribe()} {Markup.Escape(person.Name)}",
                badge: $"{person.Age}"
            );
}
