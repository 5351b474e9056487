namespace BrelmotGame.Foundation;

/// <summary>A plain object of which the running game has one. A subclass needs a non-public parameterless constructor.</summary>
[Saved]
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            var slot = Stage.Current.Shared<Slot>();
            if (slot.Value is { } existing)
                return existing;
            lock (slot)
                return slot.Value ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    /// <summary>Loaders assign this to install a saved object.</summary>
    protected static T? mInstance
    {
        get => Stage.Current.Shared<Slot>().Value;
        set => Stage.Current.Shared<Slot>().Value = value;
    }

    public static bool HasInstance() => mInstance is not null;

    public virtual void Dispose() => mInstance = null;

    public virtual void OnSingletonInit() { }

    private sealed class Slot
    {
        public T? Value;
    }
}
