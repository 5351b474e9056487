/*
 * Tests what the mountains offer: the search for the alchemist, the ghost market in its year, and
 * the remedies screen. The first two are played through the menus, with the chance or the market's
 * place set beforehand in Life.Instance. The remedies are staged from a prepared shot instead.
 */
using BrelmotGame.Healing.Clinic;
using BrelmotGame.Items.Bag;
using BrelmotGame.Travel.Mountains;
using BrelmotGame.Venues.GhostMarket;
using BrelmotTools.Shots;

namespace BrelmotTests.Gameplay.Travel;

public sealed class MountainTests
{
    /// <summary>
    /// A failure adds 5 to the chance, from 0 to 5 and from 5 to 10. A chance of 100 finds him and
    /// falls back to 40.
    /// </summary>
    [Theory]
    [InlineData(0, "游方去了", 5)]
    [InlineData(5, "游方去了", 10)]
    [InlineData(100, null, 40)]
    public void The_alchemist_is_sought_once_a_year_and_is_likelier_after_each_failure(
        int chance,
        string? failure,
        int chanceAfter
    )
    {
        using var game = TestGame.Adult();
        Life.Instance.FindAlchemistProbability = chance;
        Life.Instance.YearData.BlackMarketShowPosition = YearData.NoBlackMarket;

        game.Tap("活动", "深山", "寻访方士");
        Assert.Equal(failure != null, game.Sees("游方去了"));
        game.DropDialogs();
        // The second search of the year must be refused and leave the chance alone: from 0 it ends
        // at 5, not 10.
        game.Tap("寻访方士");

        Assert.True(game.Sees("你今年已经寻访过了"));
        Assert.Equal(chanceAfter, Life.Instance.FindAlchemistProbability);
    }

    [Fact]
    public void In_its_year_the_ghost_market_is_found_in_the_mountains()
    {
        using var game = TestGame.Adult();
        Life.Instance.HasTriggerBlackMarket = true;
        Life.Instance.YearData.BlackMarketShowPosition = (int)BlackMarketVenue.RemoteMountain;

        game.Tap("活动");
        // The market is missing from the list of activities and appears only once the mountains
        // are open.
        Assert.False(game.Sees("鬼市"));
        game.Tap("深山", "鬼市");

        Assert.True(game.Sees("五鬼聚宝"));
    }

    [Fact]
    public void The_alchemist_remedies_stand_alone_so_the_bag_opens_over_them()
    {
        // No press leads to the remedies: the search plays an event and leaves the mountains as they were.
        using var game = TestGame.Adult();
        Life.Instance.FindAlchemistProbability = 0;
        game.Tap("活动", "深山", "寻访方士");
        game.DropDialogs();
        // A panel that was never registered counts as closed.
        Assert.False(PanelControl.Registered<NecromancerPanel>()?.IsOpen ?? false);

        // Disposed ahead of its using, so that the first game is gone before the second is made.
        game.Dispose();

        // So the picture of them is staged from the main screen, and play can go on from it.
        using var staged = new TestGame();
        ShotsCommand.All().Single(shot => shot.Name == "travel-remedies").Arrange(staged);
        Game.Resume();
        staged.WearBag();
        staged.Tap("行囊");

        // The bag must be the one open panel; remedies still open beneath it would add a second
        // name.
        Assert.Equal(
            [nameof(BackpackPanel)],
            PanelControl.GetActivePanel().FindAll(panel => panel.IsOpen).Select(panel => panel.GetType().Name)
        );
    }
}
