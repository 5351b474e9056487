/*
 * Stages the inn's rooms, meals and lodging. Every shot enters through AtInn, which starts an
 * adult with one friend and passes the taps that lead to a room; Ordering and Feast go on to
 * invite that friend.
 */
using BrelmotGame.Simulation;
using BrelmotGame.Venues.Inn;

namespace BrelmotTools.Shots;

public sealed class InnShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("inn", game => AtInn(game)),
            new("inn-lobby", game => AtInn(game, "大堂")),
            new("inn-guest", Greet),
            new("inn-tea", game => AtInn(game, "大堂", "独酌")),
            new("inn-guest-list", game => AtInn(game, "宴请")),
            new("inn-order", game => Ordering(game).Tap("菜肴", "小葱拌豆腐", "主食", "阳春面")),
            new("inn-dishes", game => Ordering(game).Tap("菜肴")),
            new("inn-private-room", Feast),
            new("inn-private-dishes", game => AtInn(game, "雅座", "添菜")),
            new("inn-private-guests", game => AtInn(game, "雅座", "邀请亲友")),
            new("inn-lodging", game => AtInn(game, "住宿")),
        ];

    /// <summary>
    /// The friend is met before entering, because the guest lists offer friends and the helpers
    /// below read Friends[0].
    /// </summary>
    private static GameDriver AtInn(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.Meet(Appellation.Friend, Gender.Male, 30);
        game.EnterInn(taps);
        return game;
    }

    /// <summary>
    /// AtInn runs before the guest is looked up, since the receiver of Tap is evaluated first. It
    /// throws if no special guest is in the lobby.
    /// </summary>
    private static void Greet(GameDriver game) =>
        AtInn(game, "大堂").Tap(game.Shown<SearchForPeoplePanel>().Guests.First(guest => guest.InnMan.IsSpecial).Name);

    private static GameDriver Ordering(GameDriver game)
    {
        AtInn(game, "宴请").Tap(game.Player.Friends[0].Name);
        return game;
    }

    private static void Feast(GameDriver game)
    {
        // The dish menu is opened once for the food and again for the drink. Labels must match
        // exactly, including the space in the drinks heading.
        AtInn(game, "雅座", "添菜", "拍黄瓜", "添菜", "酒 水", "村酿米酒", "邀请亲友");
        game.Tap(game.Player.Friends[0].Name);
        game.Tap("确定");
    }
}
