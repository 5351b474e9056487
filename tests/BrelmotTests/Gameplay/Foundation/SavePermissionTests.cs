using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Gameplay.Foundation;

/// <summary>Saves that the player's user may not read, as those of a game once run as another user.</summary>
public sealed class SavePermissionTests
{
    [Fact]
    public void Saves_that_may_not_be_read_are_told_of_left_as_they_are_and_found_once_they_may_be()
    {
        using var data = new TempFolder();
        using var home = new TempFolder();
        var name = LiveOnce(data.Path);
        var files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories).ToList();
        var saves = Path.Combine(data.Path, "Save");
        Assert.Contains(Path.Combine(saves, CenterControlComponent.AccountFile), files);
        Assert.Contains(Path.Combine(data.Path, "Preferences.json"), files);
        var before = files.ToDictionary(file => file, File.ReadAllBytes);
        AnotherUser.OwnFolders(data.Path);
        AnotherUser.OwnFolders(home.Path);
        AnotherUser.Forbid(files);

        var (code, shown) = AnotherUser.Drive(data.Path, home.Path, "look", "wait 5");

        Assert.True(code == 0, shown);
        Assert.Contains("存档无法读取", shown);
        Assert.Contains(data.Path, shown);
        Assert.DoesNotContain("已损坏", shown);
        Assert.All(files, file => Assert.Equal(before[file], File.ReadAllBytes(file)));
        // Nothing set aside, and nothing new beside them but the driver's clock.
        Assert.Equal(
            files.Order(),
            Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories).Where(file => !IsClock(file)).Order()
        );

        AnotherUser.Allow(files);
        (code, shown) = AnotherUser.Drive(data.Path, home.Path, "look");

        Assert.True(code == 0, shown);
        Assert.Contains(name, shown);
        Assert.DoesNotContain("无法读取", shown);
    }

    /// <summary>An account, a life and the settings on disk, as a game left them. Gives the player's name.</summary>
    private static string LiveOnce(string folder)
    {
        string name;
        using (var game = new GameDriver(dataFolder: folder))
        {
            game.NewAdult();
            Game.CenterControl.Save();
            Game.CenterControl.Save();
            name = game.Player.FirstName;
        }
        // The driver's own, which the game never reads.
        File.Delete(Path.Combine(folder, ClockFile));
        return name;
    }

    private const string ClockFile = "DriverClock.txt";

    private static bool IsClock(string file) => Path.GetFileName(file) == ClockFile;
}
