using System.Collections.Concurrent;
using System.Reflection;

namespace BrelmotEngine;

/// <summary>Something that lives on the stage, is stepped with it, and owns routines and tweens.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> s_HasUpdate = [];

    public event Action? Destroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Update"/> runs now.</summary>
    public virtual bool IsActive => !IsDestroyed;

    /// <summary>Most widgets have no per-frame work, and the frame loop skips them altogether.</summary>
    internal bool HasUpdate =>
        s_HasUpdate.GetOrAdd(
            GetType(),
            type =>
                type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
        );

    /// <summary>Runs a routine up to its first wait at once, and the rest on later frames while this component lives.</summary>
    public RoutineHandle StartRoutine(IEnumerable<Wait> routine) => Stage.Current.Routines.Start(this, routine);

    /// <summary>Runs an action after some seconds of game time, unless this component's routines are stopped first.</summary>
    public RoutineHandle After(float seconds, Action action) => StartRoutine(Then(Wait.Seconds(seconds), action));

    public RoutineHandle After(Wait wait, Action action) => StartRoutine(Then(wait, action));

    public void StopAllRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Ends this component's tweens: where they are, or at their ends with their callbacks.</summary>
    public void StopTweens(bool complete = false) => Stage.Current.Tweens.StopAll(this, complete);

    /// <summary>Ends the component for good, with its routines and tweens.</summary>
    public virtual void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroy();
        Destroyed?.Invoke();
    }

    internal void RunAwake() => Awake();

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    /// <summary>Runs as the component joins the stage.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs once, at the start of the next frame.</summary>
    protected virtual void Start() { }

    /// <summary>Runs every frame while the component is active.</summary>
    protected virtual void Update() { }

    protected virtual void OnDestroy() { }

    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
