/*
 * Runs a probe in a child process, or, without the hidden option, acts as the parent that spawns
 * them and combines their figures. Parent and child meet in the same command: Spawn starts this
 * program again with a probe's name, the child prints its figures as JSON on its last line, and
 * Spawn reads that line back. Readable details go above the JSON, so nothing may be printed after
 * it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace BrelmotTools.Bench;

/// <summary>Measures the game beside a blank window. Each probe is a process of its own, so that none warms another.</summary>
public static class BenchCommand
{
    private const int FirstFrameRuns = 5;

    // The window opens at nine tenths of this height, which makes it 1080 × 1920.
    private const string VirtualScreen = "-screen 0 1200x2134x24";

    public static Command Create()
    {
        // Nullable, so that leaving the option out differs from naming the first probe. When
        // given, it wins over the lives option.
        var probe = new Option<Probe?>("--probe") { Hidden = true };
        var lives = new Option<bool>("--lives")
        {
            Description =
                "Instead reads the memory every ten lives while the autoplayer plays a hundred, which takes minutes.",
        };
        var command = new Command("bench", "Measures speed and memory under a virtual screen.") { probe, lives };
        command.SetAction(parsed =>
            Console.WriteLine(
                JsonSerializer.Serialize(
                    parsed.GetValue(probe) is { } one ? Probes.Run(one)
                    : parsed.GetValue(lives) ? MeasureLives()
                    : MeasureAll()
                )
            )
        );
        return command;
    }

    private static Figures MeasureAll()
    {
        // The probes run one after another, never side by side, so they do not compete for the
        // processor while measuring.
        var blank = Spawn(Probe.BlankWindow);
        var rules = Spawn(Probe.Rules);
        var window = Spawn(Probe.GameWindow);
        var (blankStart, gameStart) = (MedianFirstFrame(Probe.BlankWindow), MedianFirstFrame(Probe.FirstFrame));
        Console.WriteLine($"first frame {gameStart:0} ms, blank {blankStart:0} ms");
        Console.WriteLine(
            $"memory {window["memoryMb"]:0} MB, right after the screens {window["memory at once MB"]:0} MB, blank {blank["memoryMb"]:0} MB"
        );
        // The trailing space in the prefixes picks the details, such as "frame log", and passes
        // over frameP99Ms and yearP99Ms, which go into the summary.
        foreach (
            var (name, value) in window
                .Concat(rules)
                .Where(figure => figure.Key.StartsWith("frame ") || figure.Key.StartsWith("year "))
        )
            Console.WriteLine($"{name} {value:0.0} ms");

        // The two ratios divide the game by the blank window measured in the same run: 600 ms
        // against 200 ms gives 3.
        var figures = new Figures
        {
            ["firstFrameRatio"] = gameStart / blankStart,
            ["loadMs"] = rules["loadMs"],
            ["frameP99Ms"] = window["frameP99Ms"],
            ["idleCpuPercent"] = window["idleCpuPercent"],
            ["memoryRatio"] = window["memoryMb"] / blank["memoryMb"],
            ["yearP99Ms"] = rules["yearP99Ms"],
            ["saveMs"] = rules["saveMs"],
            ["loadLifeMs"] = rules["loadLifeMs"],
        };
        return figures.Rounded();
    }

    private static Figures MeasureLives()
    {
        var figures = Spawn(Probe.Lives);
        foreach (var (name, value) in figures.Where(figure => figure.Key.Contains(' ')))
            Console.WriteLine($"{name} {value:0} MB");
        return new Figures { ["livesMemoryGrowth"] = figures["livesMemoryGrowth"] }.Rounded();
    }

    /// <summary>
    /// With five runs the median is the sample at index (5 - 1) * 50 / 100 = 2, the third smallest,
    /// so one slow start does not shift it.
    /// </summary>
    private static double MedianFirstFrame(Probe probe) =>
        Enumerable.Range(0, FirstFrameRuns).Select(_ => Spawn(probe)["firstFrameMs"]).Percentile(50);

    private static Figures Spawn(Probe probe)
    {
        string[] self =
        [
            Environment.ProcessPath!,
            typeof(BenchCommand).Assembly.Location,
            "bench",
            "--probe",
            $"{probe}",
        ];
        string[] line = OperatingSystem.IsLinux() ? ["xvfb-run", "-a", "-s", VirtualScreen, .. self] : self;
        var start = new ProcessStartInfo(line[0], line[1..]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // With this variable inherited, the window could open on the desktop's Wayland session
        // instead of the virtual screen.
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting: a child that fills the pipe would otherwise
        // block, and both would wait forever.
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Figures>(output.Split('\n')[^1])!
            : throw new InvalidOperationException($"The {probe} probe failed.\n{output}");
    }
}
