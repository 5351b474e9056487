/*
 * Lists the temple's pictures, each reached by taps from a new adult's main screen. The helpers
 * build on one another: Draw goes on from Shaken, which goes on from AtTemple.
 */
using BrelmotFramework.Configuration;

namespace BrelmotTools.Shots;

public sealed class TempleShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("temple", game => AtTemple(game)),
            new("temple-worship", game => AtTemple(game, "参拜")),
            new("temple-tablets", game => AtTemple(game, "立往生莲位")),
            new("temple-tablet-years", game => AtTemple(game, "立往生莲位", "历代祖先")),
            new("temple-naming", game => AtTemple(game, "捐香火钱", "仗义疏财")),
            new("temple-abbot", game => AtTemple(game, "找住持聊天")),
            new("temple-sticks", game => Shaken(game)),
            new("temple-card", Draw) { Options = new LaunchOptions { R18 = true } },
            new("temple-reading", Draw),
        ];

    /// <summary>
    /// The taps follow those that open the temple; with none, the picture is of the temple itself.
    /// </summary>
    private static void AtTemple(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.Tap(["活动", "寺庙", .. taps]);
    }

    private static void Shaken(GameDriver game)
    {
        AtTemple(game, "求签", "运势");
        game.Wait(2);
    }

    /// <summary>
    /// Serves two shots with the same steps, which differ only in the R18 launch option.
    /// </summary>
    private static void Draw(GameDriver game)
    {
        Shaken(game);
        game.Tap("Stick");
    }
}
