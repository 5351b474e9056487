/*
 * Finds every IShots class by reflection, runs each Shot in a GameDriver of its own once per
 * language, and turns what goes wrong into a count of faults that sets the exit code. TakeAll
 * handles one language: it calls Take for each picture, prints the faults, then has WriteOverview
 * tile the pictures that exist. Take also adds the types of the open panels to a static set.
 * ReportPanelsNotShown compares that set with the known panels, so it must run after all the
 * languages are done.
 */
using System.CommandLine;
using BrelmotTools.Autoplay;

namespace BrelmotTools.Shots;

/// <summary>Takes a picture of every screen in each language, and reports text that overflows and panels that no picture shows.</summary>
public static class ShotsCommand
{
    /// <summary>
    /// Columns times lines is the page size in TakeAll, and gives the ten pictures that the
    /// command's description promises.
    /// </summary>
    private const int OverviewColumns = 5;
    private const int OverviewLines = 2;
    private const float OverviewScale = 0.37f;

    /// <summary>
    /// Shared by all languages: a panel open in one language's run counts as shown for the whole
    /// command.
    /// </summary>
    private static readonly HashSet<Type> s_PanelsShown = [];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only")
        {
            Description = "Takes only the pictures whose names start with this.",
        };
        var languages = new Option<Language[]>("--language")
        {
            DefaultValueFactory = _ => [Language.ChineseSimplified, Language.ChineseTraditional, Language.English],
        };
        var command = new Command(
            "shots",
            "Writes DIR/<language>/<name>.png, and overviews of ten pictures each in DIR."
        )
        {
            folder,
            only,
            languages,
        };
        command.SetAction(parsed =>
        {
            // Without --only the prefix is empty, which every name starts with.
            var shots = All()
                .Where(shot => shot.Name.StartsWith(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            // Sum runs at once, so all pictures are taken and s_PanelsShown is full before the
            // report below.
            var faults = parsed
                .GetRequiredValue(languages)
                .Sum(language => TakeAll(shots, language, parsed.GetRequiredValue(folder)));
            // A filtered run leaves out panels on purpose, so they are not counted as faults.
            if (string.IsNullOrEmpty(parsed.GetValue(only)))
                faults += ReportPanelsNotShown();
            Console.WriteLine($"{shots.Count} screens, {faults} faults");
            // No matching shots is a failure too, so a mistyped --only does not pass.
            return faults == 0 && shots.Count > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Sorting by type name keeps the order independent of reflection. Each class needs a
    /// parameterless constructor, or CreateInstance throws.
    /// </summary>
    public static IEnumerable<Shot> All() =>
        typeof(IShots)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
            .OrderBy(type => type.Name)
            .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots);

    private static int TakeAll(List<Shot> shots, Language language, string folder)
    {
        // The name alone makes the path, so shots need different names.
        var paths = shots.ConvertAll(shot => Path.Combine(folder, $"{language}", $"{shot.Name}.png"));
        var faults = 0;
        foreach (var (shot, path) in shots.Zip(paths))
        {
            foreach (var fault in Take(shot, language, path))
            {
                Console.WriteLine($"{language}/{shot.Name}: {fault}");
                faults++;
            }
        }
        // A path without a file is left out, so a shot that threw before its picture was written
        // does not stop the overview. Of 23 English pictures, chunks of 10, 10 and 3 become
        // English-1.png to English-3.png.
        foreach (var (index, page) in paths.Where(File.Exists).Chunk(OverviewColumns * OverviewLines).Index())
            WriteOverview(page, Path.Combine(folder, $"{language}-{index + 1}.png"));
        return faults;
    }

    private static List<string> Take(Shot shot, Language language, string path)
    {
        // An exception becomes the shot's one fault, so the remaining shots still run. A
        // DriverException gives only its message, any other its full text with the stack trace.
        try
        {
            using var game = new GameDriver(shot.Options with { Language = language });
            shot.Arrange(game);
            game.Settle();
            s_PanelsShown.UnionWith(
                PanelControl.GetActivePanel().Where(panel => panel.IsOpen).Select(panel => panel.GetType())
            );
            game.Shot(path);
            // A source sample skips TextFaults, but its overflows still count.
            return
            [
                .. game.Screen.Overflows().Select(text => $"overflows: {text}"),
                .. shot.IsSourceSample ? [] : TextFaults.On(game.Screen),
            ];
        }
        catch (Exception exception)
        {
            return [exception is DriverException ? exception.Message : $"{exception}"];
        }
    }

    private static int ReportPanelsNotShown()
    {
        var missing = AutoplayReport.Panels.Except(s_PanelsShown).Select(type => type.Name).Order().ToList();
        foreach (var name in missing)
            Console.WriteLine($"no picture shows the panel {name}");
        return missing.Count;
    }

    private static void WriteOverview(string[] pictures, string path)
    {
        const float gap = 8;
        var cell = new Vector2(Stage.Width, Stage.Height) * OverviewScale;
        // Rounds up: 7 pictures give (7 + 4) / 5 = 2 lines, and 3 pictures give one line of only 3
        // columns.
        var lines = (pictures.Length + OverviewColumns - 1) / OverviewColumns;
        var columns = Math.Min(pictures.Length, OverviewColumns);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)((cell.X + gap) * columns), (int)((cell.Y + gap) * lines))
        );
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var corner = new Vector2(index % OverviewColumns, index / OverviewColumns) * (cell + new Vector2(gap));
            surface.Canvas.DrawImage(
                image,
                SKRect.Create(corner.X, corner.Y, cell.X, cell.Y),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        }
        surface.SavePng(path);
    }
}
