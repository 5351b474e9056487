/*
 * Settles a mistress in an inn room or a house and tells where she lives. PlaceSomeone asks for
 * the kind of place and opens PlaceSomeonePanel, which asks Refusal about a house and then calls a
 * MoveInto. Both forms of MoveInto start with Vacate, so that she does not keep an old place
 * beside the new one.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Houses;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>Where a mistress lives: in a room at the inn, or in a house that is then lost to the family.</summary>
public static class Lodging
{
    public static void PlaceSomeone(Person mistress, PanelControl from)
    {
        var kinds = new ChoiceGrid<PlaceType>(Enum.GetValues<PlaceType>(), Tile, columns: 3);
        // Chosen in advance, so that confirming without touching the grid still finds an entry in
        // Chosen[0].
        kinds.Choose(PlaceType.Inn);
        var prompt = PlaceOf(mistress) is { } place ? T("当前安置在{0}，是否要变更地点", place) : T("请选择安置的地点");
        Notice
            .Ask(DialogStyle.Love, T("安置外妇"), prompt)
            .Widget(kinds)
            .Option(
                T("确定安置"),
                () => PanelControl.SwitchPanel<PlaceSomeonePanel>(from, panel => panel.Show(mistress, kinds.Chosen[0]))
            )
            .Option(T("我再想想"));
    }

    /// <summary>Why she cannot move into this house, or null when she can.</summary>
    public static string? Refusal(Person mistress, RealEstateData house)
    {
        if (house.HasLivePeople)
            return T("该屋宅已经安排过人了");
        // The house she lives in now counts as left to the family, since moving frees it. If she
        // moves from house A to B, A's room is enough; if B is the only house, the sum is 0 and
        // she is refused.
        var leftToFamily = Player.HaveHouseList.Where(other =>
            other != house && (!other.HasLivePeople || other.LivePeople == mistress)
        );
        return leftToFamily.Sum(other => other.PopulationNumber) > 0 ? null : T("安置后家人将流落街头，再买一个房屋吧");
    }

    public static void MoveInto(Person mistress, RealEstateData house)
    {
        Vacate(mistress);
        house.SetLivePerson(mistress);
    }

    public static void MoveInto(Person mistress, InnRoom room)
    {
        Vacate(mistress);
        mistress.PlaceSomeInInnPrice = room.Price;
    }

    /// <summary>Gives up whatever room or house of the player's the person has.</summary>
    public static void Vacate(Person person)
    {
        HouseOf(person)?.SetLivePerson(null);
        // A price of 0 stands for having no room at the inn.
        person.PlaceSomeInInnPrice = 0;
    }

    private static RealEstateData? HouseOf(Person person) =>
        person.LiveInRealEstateId == Person.NoId
            ? null
            : Player.HaveHouseList.Find(house => house.LivePeopleId == person.Id);

    /// <summary>
    /// The room is recognised by its price, so the prices in InnRoom.All must differ from one
    /// another and from 0.
    /// </summary>
    private static string? PlaceOf(Person mistress) =>
        HouseOf(mistress) is { } house ? Markup.Escape(house.Name)
        : InnRoom.All.FirstOrDefault(room => room.Price == mistress.PlaceSomeInInnPrice) is { } rented ? T(rented.Label)
        : null;

    private static CardButton Tile(PlaceType type) =>
        type switch
        {
            PlaceType.Inn => new ItemTile("Icon/Inn", T("客栈厢房")),
            PlaceType.OwnHouse => new ItemTile("Icon/Courtyard", T("自家屋宅")),
            _ => new ItemTile("Icon/RealEstateAgents", T("另购新居")),
        };
}
