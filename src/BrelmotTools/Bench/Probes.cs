using System.Diagnostics;
using BrelmotDesktop;
using BrelmotEngine.Text;
using BrelmotGame.Events;
using BrelmotGame.Events.History;
using BrelmotGame.Startup;
using BrelmotTools.Autoplay;
using BrelmotTools.Shots;

namespace BrelmotTools.Bench;

public enum Probe
{
    BlankWindow,
    FirstFrame,
    GameWindow,
    Rules,
    Lives,
}

/// <summary>The measurements of the benchmark.</summary>
public static class Probes
{
    private const int Frames = 300;
    private const int LogLines = 2000;
    private const int Relatives = 100;
    private const int Persons = 200;
    private const int YearsOfACrowd = 25;
    private const int Crowds = 24;
    private const int SavedAge = 80;
    private const int Saves = 21;
    private const float IdleSeconds = 10;
    private const float SettlingSeconds = 3;
    private const int Lives = 100;
    private const int LivesBetweenReadings = 10;

    // The pictures of ./tool shots whose screens move every frame.
    private static readonly string[] s_HeavyShots = ["hunt-aiming", "hunt-flight", "party-room-topic"];

    public static Figures Run(Probe probe)
    {
        if (probe == Probe.Rules)
            return MeasureRules();
        if (probe == Probe.Lives)
            return MeasureLives();
        if (probe != Probe.BlankWindow)
            DesktopGame.WarmUp();
        using var window =
            GameWindow.TryOpen(probe == Probe.FirstFrame ? DesktopGame.DrawFirstFrameAhead : null)
            ?? throw new InvalidOperationException("There is no display.");
        if (probe == Probe.GameWindow)
            return MeasureScreens(window);

        // As the game does before its first frame: it refuses to start without a face for Chinese.
        if (probe == Probe.FirstFrame && !Fonts.HasChinese)
            throw new InvalidOperationException("There is no Chinese font.");
        if (probe == Probe.FirstFrame)
            Game.Launch(new LaunchOptions());
        window.Draw(Stage.Current);
        using var process = Process.GetCurrentProcess();
        var figures = new Figures { ["firstFrameMs"] = (DateTime.Now - process.StartTime).TotalMilliseconds };
        // Read as the game's is: once the window has stood still as long as the game does before its reading.
        figures["memoryMb"] = probe == Probe.BlankWindow ? Idle(window, Stage.Current, SettlingSeconds) : MemoryMb();
        return figures;
    }

    private static double MemoryMb() => Environment.WorkingSet / (1024.0 * 1024);

    private static Figures MeasureScreens(GameWindow window)
    {
        var figures = new Figures();
        foreach (var shot in ShotsCommand.All())
        {
            using var game = new GameDriver(shot.Options);
            shot.Arrange(game);
            window.Draw(game.Stage);
            if (s_HeavyShots.Contains(shot.Name))
                figures[$"frame {shot.Name}"] = FrameP99(window, game);
        }
        figures["memory at once MB"] = MemoryMb();

        using var crowded = new GameDriver();
        crowded.NewAdult();
        for (var i = 0; i < LogLines; i++)
            HistoryRecord.AddDescribe(HistoryRecord.Lines[1 + i % 3]);
        crowded.Settle();
        figures["frame log"] = FrameP99(window, crowded);
        AddFriends(Relatives);
        crowded.Tap("关系", "朋友");
        figures["frame relatives"] = FrameP99(window, crowded);
        figures["frameP99Ms"] = figures.Where(figure => figure.Key.StartsWith("frame ")).Max(figure => figure.Value);

        PanelControl.ReturnMain();
        crowded.Wait(IdleSeconds);
        // What the game holds on the main screen after all the others, once the player has stood still for a moment.
        (figures["idleCpuPercent"], figures["memoryMb"]) = IdleCpuPercent(window, crowded.Stage);
        return figures;
    }

    /// <summary>Steps and draws the screen, scrolling its list, if it has one, from end to end.</summary>
    private static double FrameP99(GameWindow window, GameDriver game)
    {
        const float unitsPerFrame = 40;
        Game.Resume();
        var list = game.Screen.FrontScrollView();
        list?.ScrollTo(0);
        window.Draw(game.Stage);
        var frames = Figures.Milliseconds(
            Frames,
            () =>
            {
                list?.Position += unitsPerFrame;
                game.Step();
                window.Draw(game.Stage);
            }
        );
        return frames.Percentile(99);
    }

    /// <summary>The share of a core that the still window takes, and its working set at the end.</summary>
    private static (double Percent, double MemoryMb) IdleCpuPercent(GameWindow window, Stage stage)
    {
        var before = TimeSpan.Zero;
        stage.Root.After(SettlingSeconds, () => before = Environment.CpuUsage.TotalTime);
        var after = TimeSpan.Zero;
        stage.Root.After(SettlingSeconds + IdleSeconds, () => after = Environment.CpuUsage.TotalTime);
        var memory = Idle(window, stage, SettlingSeconds + IdleSeconds);
        return (100 * (after - before).TotalSeconds / IdleSeconds, memory);
    }

    /// <summary>
    /// Runs the window's own loop, untouched, for a while, and gives its working set at the end: while it is still, not once
    /// the stage has paused to close, which saves.
    /// </summary>
    private static double Idle(GameWindow window, Stage stage, float seconds)
    {
        var memory = 0.0;
        stage.Root.After(
            seconds,
            () =>
            {
                memory = MemoryMb();
                stage.Quit();
            }
        );
        new MainLoop(window, stage).Run();
        return memory;
    }

    private static Figures MeasureRules()
    {
        var figures = new Figures
        {
            ["loadMs"] = Figures.Milliseconds(() => Preloads.Start(withSounds: true).ThrowIfFailed()),
        };
        using var game = new GameDriver();

        var years = new List<double>();
        for (var crowd = 0; crowd < Crowds; crowd++)
        {
            game.NewAdult();
            for (var year = 0; year < YearsOfACrowd && !game.Player.IsDeath; year++)
            {
                AddFriends(Persons - Life.Instance.Persons.Count);
                // Neither the garbage of making the crowd nor its first year, in which they all marry at once, is a year's cost.
                GC.Collect(0);
                var milliseconds = Figures.Milliseconds(Life.Instance.NextYear);
                if (year > 0)
                    years.Add(milliseconds);
                game.DropDialogs();
            }
        }
        // The first crowds pay for compiling the code.
        years.RemoveRange(0, years.Count / 4);
        (figures["year median"], figures["yearP99Ms"]) = (years.Percentile(50), years.Percentile(99));

        while (game.Player.Age < SavedAge)
        {
            game.NewLife();
            game.PassYears(SavedAge);
        }
        figures["saveMs"] = Figures.Milliseconds(Saves, Game.CenterControl.Save).Percentile(50);
        figures["loadLifeMs"] = Figures
            .Milliseconds(Saves, () => Game.CenterControl.ReadLife(Game.CenterControl.SaveGuidKey))
            .Percentile(50);
        return figures;
    }

    /// <summary>
    /// The working set every tenth life while the autoplayer plays lives one after another in this process, with no window,
    /// once the memory that a still game hands back has been handed back, and what the managed heap holds then.
    /// </summary>
    private static Figures MeasureLives()
    {
        var figures = new Figures();
        using var game = new GameDriver();
        var player = new Autoplayer(game, seed: 1);
        var readings = new List<double>();
        for (var lives = LivesBetweenReadings; lives <= Lives; lives += LivesBetweenReadings)
        {
            player.Play(lives);
            // As the game stands when the player stops to read.
            ProcessMemory.GiveBack();
            readings.Add(MemoryMb());
            figures[$"memory after {lives} lives"] = readings[^1];
            figures[$"managed heap after {lives} lives"] =
                GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
        }
        figures["livesMemoryGrowth"] = readings[^1] / readings[0];
        return figures;
    }

    private static void AddFriends(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var friend = new Person(
                i % 2 == 0 ? Gender.Male : Gender.Female,
                Person.AdultAge + i % 40,
                needInitLife: true,
                isInSameCity: true
            )
            {
                Appellation = Appellation.Friend,
            };
            friend.Relationship.Value = 50;
            Life.Instance.PutInto(friend);
            Life.Instance.Self.AddFriend(friend);
        }
    }
}
