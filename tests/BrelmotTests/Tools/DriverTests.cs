using BrelmotGame.Foundation.Saves;
using BrelmotGame.Startup;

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

    // A script that asks for what is not there gets one line that says why, and no crash that loses the run's output.
    [Theory]
    [InlineData("item 99999 1", "There is no item 99999")]
    [InlineData("item 10 1 0", "is no herb")]
    [InlineData("item 4096 1 9", "has grades 0 to")]
    [InlineData("question right", "No QuestionSheet is shown")]
    [InlineData("achievements 90", "holds no medical post")]
    [InlineData("crickets 1 10", "grades are 1 to 9")]
    [InlineData("fight", "No CricketBattlePanel is shown")]
    public void A_script_that_asks_for_what_is_not_there_fails_with_the_reason(string line, string reason)
    {
        var output = new StringWriter();

        var code = DriveCommand.Run(
            new LaunchOptions(),
            null,
            new StringReader($"adult Female 30 1000\n{line}"),
            output
        );

        Assert.Equal(1, code);
        Assert.StartsWith($"FAILED {line}: ", output.ToString());
        Assert.Contains(reason, output.ToString());
    }
}
