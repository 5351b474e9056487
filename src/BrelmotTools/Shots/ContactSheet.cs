/*
 * Draws chosen pictures on one sheet, each above its name, for the "art" command. Create reads the
 * arguments and passes them to Write, which selects the sprites, works out the grid, draws it and
 * saves the PNG. The count that Write returns is printed and decides the exit code: 0 if something
 * was drawn, 1 if nothing matched.
 */
using System.CommandLine;

namespace BrelmotTools.Shots;

/// <summary>Pictures side by side with their names, to judge them at the size they are seen.</summary>
public static class ContactSheet
{
    private const int Columns = 10;
    private const int Cell = 150;
    private const int CaptionHeight = 26;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG to write." };
        var prefixes = new Argument<string[]>("PICTURES")
        {
            Description = "An atlas, or Atlas/start-of-name.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("art", "Draws a contact sheet of pictures.") { file, prefixes };
        command.SetAction(parsed =>
        {
            Stage.Current.Logged += entry => Console.WriteLine(entry.Message);
            var count = Write(parsed.GetRequiredValue(file), parsed.GetRequiredValue(prefixes));
            Console.WriteLine($"{count} pictures");
            return count > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Draws every picture whose "Atlas/Name" starts with one of the prefixes, and returns how many.</summary>
    public static int Write(string path, IReadOnlyList<string> prefixes)
    {
        // A prefix without a slash gets one, so "Cricket" takes the atlas Cricket but not one
        // called Crickets. "Cricket/Fi" matches the start of a name within the atlas.
        var sprites = Art
            .All.Where(sprite =>
                prefixes.Any(prefix => $"{sprite}".StartsWith(prefix.Contains('/') ? prefix : prefix + "/"))
            )
            .ToList();
        // Leaves before the surface is made, so no file is written when nothing matches.
        if (sprites.Count == 0)
            return 0;
        // A handful of pictures, such as scenes, are shown larger.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(sprites.Count)), 3, Columns);
        // Twelve pictures give 4 columns and cells of 1500 / 5 = 300; a hundred give 10 columns
        // and cells of 150.
        var cell = Columns * Cell / Math.Max(columns, 5);
        // Rounds up, so a last row that is partly filled still gets its space: 13 pictures in 4
        // columns take 4 rows.
        var lines = (sprites.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, lines * (cell + CaptionHeight)));
        surface.Canvas.Clear(Theme.Paper);
        foreach (var (index, sprite) in sprites.Index())
        {
            // In 4 columns, index 5 falls in column 1 of row 1. Each row is taller than its cell
            // by the caption.
            var box = SKRect.Create(index % columns * cell, index / columns * (cell + CaptionHeight), cell, cell);
            var size = Art.SizeOf(sprite);
            Art.DrawVector(surface.Canvas, sprite, SKRect.Inflate(box, -10, -10).AspectFit(new SKSize(size.X, size.Y)));
            surface.Canvas.Text(sprite.Name, new Vector2(box.MidX, box.Bottom + 6), 16, Theme.Ink);
        }
        surface.SavePng(path);
        return sprites.Count;
    }
}
