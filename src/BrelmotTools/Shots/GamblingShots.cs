/*
 * Stages the gambling house, the liar's dice table and the ghost market. InHouse, AtTable and
 * InGhostMarket each start an adult and enter their venue, with any further taps following in
 * order; Started and OpenCups carry the dice game on from AtTable.
 */
using BrelmotFramework.Configuration;
using BrelmotGame.Shell;
using BrelmotGame.Simulation;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.GhostMarket;
using BrelmotGame.Venues.LiarsDice;

namespace BrelmotTools.Shots;

public sealed class GamblingShots : IShots
{
    /// <summary>
    /// The R18 launch option is put on the finished list in one place, so a shot added to the array
    /// receives it too.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        new Shot[]
        {
            new("gambling-house", game => InHouse(game)),
            new("gambling-throw", game => InHouse(game, "赌大小", "地字场", "大").Wait(3)),
            new("gambling-liars-seated", game => AtTable(game)),
            new("gambling-stake", game => AtTable(game).Tap("我的赌注")),
            new("gambling-liars-calling", game => Started(game)),
            new("gambling-liars-count", OpenCups),
            new("ghost-market", game => InGhostMarket(game)),
            new("ghost-dice", game => InGhostMarket(game, "生死博弈").Wait(8)),
            new("ghost-wager", game => InGhostMarket(game, "生死博弈", "赌大小")),
            new("ghost-throw", game => InGhostMarket(game, "生死博弈", "赌大小", "下注").Wait(3)),
            new("ghost-shop", game => InGhostMarket(game, "五鬼聚宝")),
        }.Select(shot => shot with { Options = new LaunchOptions { R18 = true } });

    private static GameDriver InHouse(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.Tap(["活动", "博坊", .. taps]);
        return game;
    }

    /// <summary>
    /// Goes straight to the table through BetNumberPanel, without tapping through the house.
    /// </summary>
    private static GameDriver AtTable(GameDriver game)
    {
        game.NewAdult();
        BetNumberPanel.Play(StakeTier.NewGambler(game.Player), 2);
        game.Settle();
        return game;
    }

    private static GameDriver Started(GameDriver game)
    {
        AtTable(game).Tap("开始");
        game.Wait(9);
        return game;
    }

    private static void OpenCups(GameDriver game)
    {
        Started(game).Tap("Reduce", "喊数");
        // Waits for the count itself instead of a fixed time, with 10 as the limit. The extra 0.6
        // afterwards gives the picture time to move on from the moment the first count appears.
        game.WaitUntil(() => Stage.Current.Root.Descendants(shownOnly: true).OfType<Label>().Any(IsCount), 10);
        game.Wait(0.6f);

        // A count is recognised only by its colours, cinnabar with a gold border, so changing that
        // look means changing this test.
        static bool IsCount(Label label) => label.Background == Theme.Cinnabar && label.BorderColor == Theme.Gold;
    }

    private static GameDriver InGhostMarket(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.Open<BlackMarketPanel>();
        game.Tap(taps);
        return game;
    }
}
