namespace BrelmotFramework.Pools;

/// <summary>A pool as its owner sees it. The owner creates the objects; the pool only keeps them.</summary>
public interface IObjectPool<T>
    where T : class
{
    string Name { get; }
    string FullName { get; }
    Type ObjectType { get; }
    int Count { get; }
    Action<T>? OnRecycle { set; }
    Action<T>? OnSpawn { set; }

    /// <summary>Adds a new object, which counts as in use.</summary>
    void Register(T obj);

    /// <summary>The object that has waited longest, or null when none waits.</summary>
    T? Spawn();

    /// <summary>Hands back an object that is in use.</summary>
    void Recycle(T obj);
}
