/*
 * Plants three empty files in and around a data folder and checks that only the oddly named one
 * outside it is reported.
 */
using BrelmotTools.Autoplay;

namespace BrelmotTests.Tools;

public sealed class HostileTextTests
{
    [Fact]
    public void A_file_named_from_typed_text_is_found_beside_the_data_folder_and_not_inside_it()
    {
        using var temp = new TempFolder();
        var around = temp.Path;
        var data = Directory.CreateDirectory(Path.Combine(around, "data")).FullName;
        var inside = Path.Combine(data, "<b>名.json");
        // Backslash, colon and star are ordinary file-name characters on Linux, so this is one
        // file directly in the outer folder.
        var stray = Path.Combine(around, "a\\b:*");
        var plain = Path.Combine(around, "明远.json");
        foreach (var file in (string[])[inside, stray, plain])
            File.WriteAllText(file, "");

        var found = HostileText.StrayFiles(data).ToList();

        Assert.Contains(stray, found);
        Assert.DoesNotContain(inside, found);
        Assert.DoesNotContain(plain, found);
    }
}
