/*
 * MeetCourtesan generates the courtesan before it opens the list and the house, then settles the
 * screen. Visit needs that board open, since it taps her name as the board writes it and then the
 * confirming button.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>Opens the boards of the cheapest house, with one courtesan already met.</summary>
    public WhoreData MeetCourtesan(bool sellBody = false, Disguise disguise = default)
    {
        var house = DataBase.GetDatabase<WhorehouseDatabase>().Whorehouses[0];
        var courtesan = CourtesanGenerator.GenerateWhore(house, house.FirstNames[0], sellBody);
        Open<WhorehousePanel>();
        Open<WhorehouseDetailPanel>(PanelType.GetFullPanelAsync).SetWhorehouse(house, disguise);
        Settle();
        return courtesan;
    }

    public void Visit(WhoreData courtesan) => Tap(CourtesanBoard.NameOf(courtesan.Person!), "就她了");
}
