using System.Globalization;
using BrelmotFramework.Runtime;
using BrelmotGame.Startup;

namespace BrelmotTools.Driving;

/// <summary>The real game with no window. Any error that it logs and that was not expected stops the run.</summary>
public partial class GameDriver : Driver, IDisposable
{
    private const float LongestStartSeconds = 600;

    // What it logs, word for word, when a rewarded video is abandoned.
    private static readonly HashSet<string> s_AbandonedVideo =
    [
        "出错",
        "广告拿取失败",
        "拿不到广告",
        "广告拿不到",
        "播放失败",
    ];

    // The game logs these in its ordinary course, though at error level.
    private readonly List<string> m_ExpectedErrors =
    [
        "随机事件的数量：",
        "朋友的数量:",
        "播放出错",
        "回调失败",
        "未找到DataNode反射值",
    ];
    private readonly Queue<LogEntry> m_Failures = [];
    private readonly bool m_OwnsDataFolder;
    private LaunchOptions m_Options;

    /// <param name="dataFolder">None uses a temporary folder, which is deleted at the end.</param>
    /// <param name="playIntro">Starts on the splash and loading screen, as the window does, instead of after them.</param>
    public GameDriver(LaunchOptions? options = null, string? dataFolder = null, bool playIntro = false)
    {
        m_Options = options ?? new LaunchOptions();
        m_Options = m_Options with { Seed = m_Options.Seed ?? 1, SkipIntro = !playIntro };
        m_OwnsDataFolder = dataFolder == null;
        Host = new WindowlessHost(dataFolder ?? Directory.CreateTempSubdirectory("brelmot-").FullName);
        if (ReadClock() is { } resumed)
            Host.StartedAt = resumed;
        Start();
    }

    public WindowlessHost Host { get; }

    /// <summary>Every error that was logged since the start, expected or not.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Lets errors that hold this text pass from now on.</summary>
    public void ExpectError(string text) => m_ExpectedErrors.Add(text);

    /// <summary>Closes the game as its window's close button does, and starts it again on the same data.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Stage.Pause();
        Host.StartedAt = Host.Now;
        Stage.Dispose();
        whileClosed?.Invoke();
        m_Options = m_Options with { Seed = m_Options.Seed + 1 };
        Start();
    }

    public override void Step()
    {
        base.Step();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        var now = Host.Now;
        Stage.Dispose();
        if (m_OwnsDataFolder && Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        else if (Directory.Exists(Host.DataFolder))
            File.WriteAllText(ClockFile, now.Ticks.ToString(CultureInfo.InvariantCulture));
        ThrowIfFailed();
    }

    // A later run on the same folder goes on from this moment, so that what it saves is newer than what is there.
    private string ClockFile => Path.Combine(Host.DataFolder, "DriverClock.txt");

    private DateTime? ReadClock() =>
        !m_OwnsDataFolder
        && File.Exists(ClockFile)
        && long.TryParse(File.ReadAllText(ClockFile), CultureInfo.InvariantCulture, out var ticks)
            ? new DateTime(ticks, DateTimeKind.Local)
            : null;

    protected override string Translate(string text)
    {
        var parts = text.Split('#', 2);
        if (Game.Localization.HasRawString(Utility.MD5.Encrypt(parts[0])))
            parts[0] = Markup.Strip(T(parts[0]));
        return string.Join('#', parts);
    }

    private void Start()
    {
        new Stage(Host).Logged += OnLogged;
        Game.Launch(m_Options);
        if (m_Options.SkipIntro)
            WaitUntil(() => Game.State != StartupState.Starting, LongestStartSeconds);
        else
            WaitUntil(() => Stage.Find<RulesScreen>() != null, LongestStartSeconds);
        Settle();
    }

    private void OnLogged(LogEntry entry)
    {
        if (!entry.IsFailure)
            return;
        Errors.Add(entry);
        if (!s_AbandonedVideo.Contains(entry.Message) && !m_ExpectedErrors.Exists(entry.Message.Contains))
            m_Failures.Enqueue(entry with { Stack = entry.Stack == "" ? Environment.StackTrace : entry.Stack });
    }

    private void ThrowIfFailed()
    {
        if (!m_Failures.TryDequeue(out var failure))
            return;
        m_Failures.Clear();
        var frames = failure
            .Stack.Split('\n')
            .Where(line => line.Contains("Brelmot") && !line.Contains("BrelmotEngine."))
            .Take(12);
        throw new DriverException($"The game logged an error: {failure.Message}\n{string.Join('\n', frames)}");
    }
}
