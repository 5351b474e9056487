/*
 * Lists the pictures of the cricket screens. Keeper gives each the same start, a new adult with
 * money and crickets on the cricket screen, and then runs the picture's own taps or action. Hunt,
 * Fight and Inspect are the longer actions, which wait for a moment in a running game. Their waits
 * run on the driver, so a picture depends on their order and length.
 */
using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Catching;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Crickets.Market;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;

namespace BrelmotTools.Shots;

public sealed class CricketShots : IShots
{
    /// <summary>
    /// The battle picture replaces the whole of the options that Keeper sets, so it has to repeat
    /// Crickets beside R18.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Keeper("hub"),
            Keeper("grounds", "捉促织"),
            Keeper("backyard", game => Hunt(game, 0)),
            Keeper("village", game => Hunt(game, 1)),
            Keeper("peach-garden", game => Hunt(game, 2)),
            Keeper("caught", game => game.Tap(Hunt(game, 0))),
            Keeper("shelf", "促织架"),
            Keeper("card", game => game.Tap("促织架", game.Player.Crickets[0].Name)),
            Keeper("battle", "促织对战") with
            {
                Options = new() { Crickets = true, R18 = true },
            },
            Keeper("line-up", "促织对战", "先锋"),
            Keeper("teasing", game => Fight(game, () => game.Sees("按住芡草，撩拨自己的促织"), thenSeconds: 0.7f)),
            Keeper(
                "duel",
                game =>
                    Fight(
                        game,
                        () => Shown<Picture>(game).Any(picture => picture.Sprite == "Cricket/Fighting1"),
                        thenSeconds: 0.1f
                    )
            ),
            Keeper("verdict", game => Fight(game, () => game.Sees("继续"), thenSeconds: 1)),
            Keeper("contest", "促织大赛"),
            Keeper("market", "促织市场"),
            Keeper("tables", "促织市场", "摆桌子"),
            Keeper("small-table", "促织市场", "摆桌子", "小方桌 五两"),
            Keeper("inspection", Inspect),
            Keeper("offer", "促织市场", "摆桌子", "大石桌 一百两", "出价"),
            Keeper("shop", "促织市场", "虫铺"),
        ];

    private static Shot Keeper(string name, params string[] taps) => Keeper(name, game => game.Tap(taps));

    private static Shot Keeper(string name, Action<GameDriver> act) =>
        new(
            $"crickets-{name}",
            game =>
            {
                game.NewAdult(age: 31, money: 2_480_600);
                game.GiveCrickets(1, 3, 4, 7, 9, 0);
                game.Open<CricketPanel>();
                act(game);
            }
        )
        {
            Options = new() { Crickets = true },
        };

    private static IEnumerable<TWidget> Shown<TWidget>(GameDriver game) =>
        game.Stage.Root.Descendants(shownOnly: true).OfType<TWidget>();

    /// <summary>
    /// Opens a catching ground with two crickets calling, and returns the first caller so that the
    /// "caught" picture can tap it.
    /// </summary>
    private static CatchCricketPlace Hunt(GameDriver game, int ground)
    {
        // The grounds are unlocked before the database is reloaded, and both come before the scene
        // loads, as grounds 1 and 2 are asked for as well as 0.
        SerializableSaveData.Instance.UnlockData(UnlockType.CricketPlace, [1, 2]);
        DataBase.ReloadDatabase(typeof(CricketDatabase));
        PanelControl.GetFullPanelAsync<CatchCricketPanel>(panel =>
            panel.LoadScene(ground, CatchCricketGameType.Normal)
        );
        game.Wait(4.2f);
        // Looked up only after the wait, when the scene has had time to appear. The ground must
        // show at least ten places, since index 9 is used.
        var spots = Shown<CatchCricketPlace>(game).ToList();
        spots[4].StartCall(2);
        spots[9].StartCall(6);
        game.Wait(0.3f);
        return spots[4];
    }

    /// <summary>
    /// Starts a battle with a full line-up, waits up to 120 seconds for the wanted moment, then
    /// lets it run on for thenSeconds so that an effect is partly played.
    /// </summary>
    private static void Fight(GameDriver game, Func<bool> until, float thenSeconds)
    {
        game.Tap("促织对战");
        game.LineUpCrickets();
        game.Tap("开 始");
        game.WaitUntil(until, 120);
        game.Wait(thenSeconds);
        // Stops the game's clock, so that the battle does not move past this moment before the
        // picture is taken.
        Clock.Scale = 0;
    }

    private static void Inspect(GameDriver game)
    {
        game.Tap("促织市场", "摆桌子", "长桌 二十五两", "拿起芡草");
        // Single throws unless exactly one table is shown, so a failed tap above stops here.
        var table = Shown<InspectionTable>(game).Single();
        table.OpenPot();
        // Measured after the pot is opened, and once for all the strokes.
        var pot = table.Descendants().OfType<PotView>().Single().CanvasBounds;
        // Eight strokes of the grass, each from the pot's left edge to its middle, with a second
        // before each for the cricket to respond.
        for (var stroke = 0; stroke < 8; stroke++)
        {
            game.Wait(1);
            game.Drag(new(pot.Left, pot.MidY), new(pot.MidX, pot.MidY));
        }
    }
}
