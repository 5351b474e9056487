/*
 * Drives a game to the pleasure quarter and its rooms, with AtBoards preparing the player and the
 * meeting, and InRoom building on it.
 */
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotTools.Shots;

public sealed class PleasureHouseShots : IShots
{
    private static readonly LaunchOptions s_Adult = new() { R18 = true };

    /// <summary>
    /// In the card shot AtBoards runs while the argument of Tap is worked out, so the life and the
    /// meeting exist before the tap happens.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("pleasure-quarter", InQuarter),
            new("pleasure-boards", game => AtBoards(game)) { Options = s_Adult },
            new("pleasure-card", game => game.Tap(CourtesanBoard.NameOf(AtBoards(game).Person!))),
            new("pleasure-theatre", game => InRoom(game, "点菜")),
            new("pleasure-room", game => InRoom(game)) { Options = s_Adult },
            new("pleasure-night", game => InRoom(game, "办梳拢")) { Options = s_Adult },
        ];

    private static void InQuarter(GameDriver game)
    {
        game.NewAdult();
        game.Tap("活动", "瓦舍");
    }

    private static WhoreData AtBoards(GameDriver game)
    {
        game.NewAdult(Gender.Female);
        game.Player.Eq.Value = 100;
        return game.MeetCourtesan(disguise: new Disguise(5, 6));
    }

    private static void InRoom(GameDriver game, params string[] taps)
    {
        game.Visit(AtBoards(game));
        game.Tap(taps);
        game.Wait(4);
    }
}
