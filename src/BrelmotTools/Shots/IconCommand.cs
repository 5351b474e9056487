/*
 * Builds the command that has the game window draw its icon at the requested size and saves the
 * result as a PNG.
 */
using System.CommandLine;
using BrelmotDesktop;

namespace BrelmotTools.Shots;

/// <summary>Writes the game's icon as a PNG, for the desktops' menus.</summary>
public static class IconCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG to write." };
        var size = new Option<int>("--size")
        {
            Description = "Its width and height in pixels.",
            DefaultValueFactory = _ => 256,
        };
        var command = new Command("icon", "Draws the game's icon.") { file, size };
        command.SetAction(parsed =>
        {
            using var bitmap = GameWindow.DrawIcon(parsed.GetValue(size));
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            // An existing file is overwritten. The bytes are copied out before the bitmap and the
            // encoded data are disposed at the end of the action.
            File.WriteAllBytes(parsed.GetRequiredValue(file), png.ToArray());
            return 0;
        });
        return command;
    }
}
