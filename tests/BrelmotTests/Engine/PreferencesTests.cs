/*
 * Checks how Preferences copes with a path that it cannot read or cannot write. Each test takes a
 * folder of its own, puts the obstacle at the path, then calls Save and looks at what lies on
 * disk. Where a saved value matters, a second Preferences on the same path reads it back, so that
 * memory alone cannot pass the test.
 */
namespace BrelmotTests.Engine;

public sealed class PreferencesTests : EngineTest
{
    [Theory]
    [InlineData("""{"Language":""")]
    [InlineData("""{"Language":7}""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_settings_start_afresh(string damaged)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "Preferences.json");
        File.WriteAllText(path, damaged);
        var preferences = new Preferences(path);

        // The fallback comes back even for the case that does hold a Language, since its value is
        // the number 7 and not a string.
        Assert.Equal("kept", preferences.GetString("Language", "kept"));
        preferences.SetInt("Volume", 3);
        Assert.True(preferences.Save());

        Assert.Equal(damaged, File.ReadAllText($"{path}.unreadable"));
        Assert.Equal(3, new Preferences(path).GetInt("Volume"));
        // Setting a damaged file aside must not be logged as a failure.
        Assert.DoesNotContain(Logged, entry => entry.IsFailure);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_set_aside_and_the_settings_are_saved()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "Preferences.json");
        // The file inside tells a folder that was moved whole from one that was emptied or made
        // anew.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        var preferences = new Preferences(path);

        preferences.SetInt("Volume", 3);
        Assert.True(preferences.Save());

        Assert.Equal("kept", File.ReadAllText(Path.Combine($"{path}.unreadable", "inside")));
        Assert.Equal(3, new Preferences(path).GetInt("Volume"));
    }

    [Fact]
    public void A_save_that_fails_leaves_no_scratch_file()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "Preferences.json");
        var preferences = new Preferences(path);
        Assert.False(preferences.HasKey("Volume"));
        // A folder that came after the file was read: the scratch file is written, and cannot take the file's place.
        Directory.CreateDirectory(path);

        Assert.False(preferences.Save());

        // The blocking folder is the one entry allowed; a scratch file left behind would be a
        // second.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }
}
