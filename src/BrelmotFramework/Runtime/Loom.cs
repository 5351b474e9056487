namespace BrelmotFramework.Runtime;

/// <summary>Hands work from any thread to the main thread's next frame. A queued action must not fail.</summary>
public sealed class Loom : Component
{
    private readonly List<Action> m_Actions = [];

    /// <summary>The running game's queue. While there is none, actions are dropped.</summary>
    public static Loom? Current => Stage.Current.Shared<Slot>().Queue is { IsDestroyed: false } queue ? queue : null;

    /// <summary>May be called from any thread.</summary>
    public static void QueueOnMainThread(Action action)
    {
        if (Current is not { } queue)
            return;
        lock (queue.m_Actions)
            queue.m_Actions.Add(action);
    }

    /// <summary>Waits some seconds of game time first. For the main thread only.</summary>
    public static void QueueOnMainThread(Action action, float time)
    {
        if (time == 0)
            QueueOnMainThread(action);
        else
            Current?.After(time, action);
    }

    protected override void Awake() => Stage.Current.Shared<Slot>().Queue = this;

    protected override void Update()
    {
        Action[] due;
        lock (m_Actions)
        {
            due = [.. m_Actions];
            m_Actions.Clear();
        }

        foreach (var action in due)
            action();
    }

    private sealed class Slot
    {
        public Loom? Queue { get; set; }
    }
}
