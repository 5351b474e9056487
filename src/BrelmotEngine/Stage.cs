using BrelmotEngine.Audio;

namespace BrelmotEngine;

/// <summary>
/// One run of a game: its frame loop and everything that lives as long as it does. A host creates a stage,
/// feeds it input and time, and draws it. Creating another stage starts afresh, as a new process would.
/// </summary>
public sealed partial class Stage : IDisposable
{
    private const int MostSharedTypes = 512;

    private static Stage? s_Current;
    private static int s_SharedTypes;

    private readonly object?[] m_Shared = new object?[MostSharedTypes];
    private readonly List<Component> m_Components = [];
    private readonly Queue<Component> m_Starting = [];
    private readonly List<Component> m_Updating = [];

    public Stage(IHost host)
    {
        s_Current = this;
        Host = host;
        Preferences = new Preferences(Path.Combine(host.DataFolder, "Preferences.json"));
        Input = new InputRouter(this);
        Root = [.. m_Layers.Values];
        Root.Attach(this);
    }

    /// <summary>The running stage. Code that runs outside a game (a check, a plain test) gets an idle one.</summary>
    public static Stage Current =>
        s_Current ?? new Stage(new WindowlessHost(Path.Combine(Path.GetTempPath(), $"brelmot-{Guid.NewGuid():N}")));

    /// <summary>The window was minimised or is closing: the moment to save.</summary>
    public event Action? Pausing;

    public event Action<LogEntry>? Logged;

    public IHost Host { get; }
    public Preferences Preferences { get; }
    public Mixer Mixer { get; } = new();
    public InputRouter Input { get; }

    /// <summary>The frames per second that the host aims for.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Whether the host is to keep the display from sleeping while the game is in front.</summary>
    public bool KeepsDisplayAwakeInFront { get; set; } = true;

    /// <summary>Whether the game's window is focused and not minimised. The host says so.</summary>
    public bool IsInFront { get; set; } = true;

    /// <summary>Whether the display is to stay awake now.</summary>
    public bool KeepsDisplayAwake => KeepsDisplayAwakeInFront && IsInFront;

    public bool IsQuitting { get; private set; }

    /// <summary>The living components that are no widgets.</summary>
    public IEnumerable<Component> Components => m_Components.Where(component => !component.IsDestroyed);

    internal ClockState Time { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the place for what would else be static.</summary>
    public T Shared<T>()
        where T : class, new() =>
        (T)LazyInitializer.EnsureInitialized(ref m_Shared[SharedSlot<T>.Index], static () => new T());

    /// <summary>Brings a component to life. Widgets need no call: they join when they enter the tree.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        m_Components.Add(component);
        Enrol(component);
        return component;
    }

    /// <summary>The first living component or widget of a type.</summary>
    public T? Find<T>()
        where T : class => Components.OfType<T>().FirstOrDefault() ?? Root.Descendants().OfType<T>().FirstOrDefault();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        while (m_Starting.TryDequeue(out var starting))
        {
            if (starting.IsDestroyed)
                continue;
            Guard(starting.RunStart);
            if (starting.HasUpdate)
                m_Updating.Add(starting);
        }

        // A destroyed component is let go, so that what it held does not outlive it for the rest of the run.
        m_Components.RemoveAll(component => component.IsDestroyed);
        m_Updating.RemoveAll(component => component.IsDestroyed);
        foreach (var component in m_Updating)
        {
            if (component.IsActive)
                Guard(component.RunUpdate);
        }

        Routines.Step();
        Tweens.Step();
        Layout();
    }

    public void Pause() => Guard(Pausing);

    /// <summary>Asks the host to close; it pauses the stage first.</summary>
    public void Quit() => IsQuitting = true;

    public void Log(LogType type, string message, string stack = "") =>
        Logged?.Invoke(new LogEntry(type, message, stack));

    public void Log(Exception exception) =>
        Log(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>Runs a handler so that its failure is logged and the game goes on.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log(exception);
        }
    }

    public void Dispose()
    {
        Root.Destroy();
        foreach (var component in m_Components.ToArray())
            component.Destroy();
        if (s_Current == this)
            s_Current = null;
    }

    internal void Enrol(Component component)
    {
        m_Starting.Enqueue(component);
        Guard(component.RunAwake);
    }

    /// <summary>Every singleton is reached through <see cref="Shared{T}"/>, so it costs an array index and no look-up.</summary>
    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_SharedTypes);
    }
}
