namespace BrelmotGame.Foundation;

/// <summary>A component of which the stage has one. It is found, or else created, on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    public static T Instance
    {
        get
        {
            if (HasInstance())
                return Stored.Value!;
            // Stored before it joins the stage, so that its Awake can use Instance.
            var created = Stored.Value = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            Log.Debug($"Add New Singleton {typeof(T).Name} in Game!");
            return Stage.Current.Add(created);
        }
    }

    private static Slot Stored => Stage.Current.Shared<Slot>();

    /// <summary>Adopts one that was put on the stage by other means; never creates one.</summary>
    public static bool HasInstance()
    {
        if (Stored.Value is { IsDestroyed: false })
            return true;
        var living = Stage.Current.Components.OfType<T>().ToList();
        if (living.Count > 1)
            Log.Error($"{typeof(T).Name}More than 1!");
        Stored.Value = living.FirstOrDefault();
        return Stored.Value is not null;
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
