using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Tools;

public sealed class DriverTests
{
    // Each run's clock starts where the last one stopped, or every life saved on the folder would seem played at one moment;
    // and a birth of the wrong gender leaves no slot behind.
    [Fact]
    public void A_run_on_a_kept_folder_goes_on_with_the_life_played_last()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var last = "";
        // The first life is played for a minute, the second is closed at once, each saved as the drive command closes.
        foreach (var minutes in (int[])[1, 0])
        {
            using var game = new GameDriver(dataFolder: folder);
            game.NewLife(Gender.Female);
            game.Wait(minutes * 60);
            last = Life.Instance.Guid;
            game.Stage.Pause();
        }

        using var next = new GameDriver(dataFolder: folder);
        Assert.Equal(last, Life.Instance.Guid);
        Assert.Equal(2, LifeSlot.List().Count);
    }
}
