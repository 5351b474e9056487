/*
 * Builds the autoplay command, which plays lives without a user and reports what went wrong. Each
 * run gets its own GameDriver and seed, while one AutoplayReport and, if asked for, one
 * ForestCensus gather the figures of all runs. After the runs it can explore from the prepared
 * screens of ShotsCommand, adding to the same report. The findings are then printed, and the exit
 * code tells whether there were faults.
 */
using System.CommandLine;
using BrelmotGame.Startup;
using BrelmotTools.Shots;

namespace BrelmotTools.Autoplay;

public static class AutoplayCommand
{
    public static Command Create()
    {
        var lives = new Option<int>("--lives")
        {
            Description = "How many lives to play.",
            DefaultValueFactory = _ => 1,
        };
        var money = new Option<long>("--allowance")
        {
            Description = "Copper given to an adult every year, to reach what is dear.",
        };
        var saves = new Option<bool>("--check-saves")
        {
            Description = "Checks every year that the life survives a save and a load.",
        };
        var explore = new Option<int>("--explore")
        {
            Description = "Afterwards makes this many presses from every screen of ./tool shots.",
        };
        var census = new Option<bool>("--forests")
        {
            Description = "Prints, for each forest, the share of its trees that held in the years it was within reach.",
        };
        var each = new Option<bool>("--each-life")
        {
            Description = "Prints a line for every life: its age, events, work, marriage, heir, name and money.",
        };
        var repeats = new Option<bool>("--repeats")
        {
            Description =
                "Prints, for each life from the third on, the share of the trees it met that the two lives before met, and that share forest by forest.",
        };
        var runs = new Option<int>("--runs")
        {
            Description =
                "Plays the lives that many times, with the seed and those after it, each run in a data folder of its own (under --data, one a seed); the figures cover every run.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("autoplay", "Plays whole lives by pressing what is on the screen.")
        {
            each,
            lives,
            money,
            saves,
            explore,
            census,
            repeats,
            runs,
        };
        var arguments = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            var options = arguments.Options(parsed);
            var seed = options.Seed ?? 1;
            var report = new AutoplayReport();
            // Stays null unless asked for; the null is passed on to the player, and the printing
            // below then has no lines.
            var forests = parsed.GetValue(census) ? new ForestCensus() : null;
            // Zero or a negative number of runs counts as one, so the loop below always plays.
            var (runCount, data) = (Math.Max(1, parsed.GetValue(runs)), arguments.DataFolder(parsed));
            // The seeds follow each other: seed 7 with 3 runs plays 7, 8 and 9.
            for (var run = seed; run < seed + runCount; run++)
            {
                report.BeginRun(run);
                // Several runs are kept apart in subfolders named by seed, such as 7, 8 and 9
                // under the given folder. A single run uses that folder itself, and without one
                // null goes to the driver.
                var folder = data is null || runCount == 1 ? data : Path.Combine(data, $"{run}");
                // Declared inside the loop, so each game is disposed before the next run starts
                // its own.
                using var game = new GameDriver(options with { Seed = run }, folder);
                new Autoplayer(game, run, report)
                {
                    Allowance = parsed.GetValue(money),
                    ChecksSaves = parsed.GetValue(saves),
                    Census = forests,
                }.Play(parsed.GetValue(lives));
            }
            // Remembers how many lives the runs gave, because exploring may add to the same list;
            // whatever comes after this count is cut off again before printing.
            var lived = report.Lives.Count;
            // Explores only for a number above 0, so leaving the option out, which gives 0, skips
            // it.
            if (parsed.GetValue(explore) is > 0 and var presses)
                ExploreFromShots(options, presses, report);
            // Lives that began half-way say nothing about how long people live.
            report.Lives.RemoveRange(lived, report.Lives.Count - lived);
            // Faults found while exploring are kept, unlike its lives, and so also count towards
            // the exit code.
            foreach (var fault in report.Faults)
                Console.WriteLine($"{fault}\n");
            if (parsed.GetValue(each))
                for (var i = 0; i < report.Lives.Count; i++)
                    Console.WriteLine($"life {i + 1}: {report.Lives[i]}");
            foreach (var line in parsed.GetValue(repeats) ? report.RepeatLines() : [])
                Console.WriteLine(line);
            foreach (var line in forests?.Lines() ?? [])
                Console.WriteLine(line);
            Console.WriteLine($"not seen: {string.Join(' ', report.PanelsNotSeen)}");
            Console.WriteLine(report.ToJson());
            // Returns 1 as soon as there is one fault, so a script can tell a failed session
            // without reading the output.
            return report.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Chance alone seldom passes an examination or finds a hidden door, so this starts behind them.</summary>
    private static void ExploreFromShots(LaunchOptions options, int presses, AutoplayReport report)
    {
        foreach (var shot in ShotsCommand.All().Where(shot => shot.IsPlayable))
        {
            // The shot's own launch options are kept, since its arrangement belongs to them; only
            // the language follows the command line. Each shot gets a fresh game, disposed before
            // the next.
            using var game = new GameDriver(shot.Options with { Language = options.Language });
            shot.Arrange(game);
            // Some pictures stop the clock to catch a moment.
            Game.Resume();
            // Set after Arrange, so that a clock speed left by the picture does not carry over
            // into the exploring.
            Clock.Scale = 1;
            new Autoplayer(game, options.Seed ?? 1, report)
            {
                // Tells which screen the presses began from, as these games do not start from a
                // life's beginning.
                Origin = $"from {shot.Name}, ",
                ChecksSaves = true,
            }.Explore(presses);
        }
    }
}
