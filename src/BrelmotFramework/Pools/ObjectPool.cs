/*
 * Keeps objects in two places, a list of leases for those in use and a first-in, first-out queue
 * for those that wait. An owner calls Spawn first and, on null, creates an object and passes it to
 * Register. Recycle and the timed sweep in Update both end in TakeBack, which moves the object
 * back to the queue.
 */
namespace BrelmotFramework.Pools;

internal sealed class ObjectPool<T>(string? name, float autoReleaseTime, int capacity)
    : ObjectPoolBase(name, autoReleaseTime, capacity),
        IObjectPool<T>
    where T : class
{
    private readonly Queue<T> m_RecycleObjects = [];
    private readonly List<Lease> m_SpawnObjects = [];

    public override Type ObjectType => typeof(T);

    public override int RecycleCount => m_RecycleObjects.Count;

    public override int SpawnCount => m_SpawnObjects.Count;

    public Action<T>? OnRecycle { get; set; }

    public Action<T>? OnSpawn { get; set; }

    public void Register(T? obj)
    {
        if (obj is null)
            Log.Error("Object is invalid.");
        else
            m_SpawnObjects.Add(new Lease(obj));
    }

    public T? Spawn()
    {
        if (!m_RecycleObjects.TryDequeue(out var obj))
            return null;

        Register(obj);
        OnSpawn?.Invoke(obj);
        return obj;
    }

    public void Recycle(T obj)
    {
        if (m_SpawnObjects.Find(lease => ReferenceEquals(lease.Target, obj)) is { } found)
            TakeBack(found);
    }

    public override void Update(float elapseSeconds)
    {
        // Enumerable.Reverse walks a copy, so TakeBack and the callbacks may change the list
        // meanwhile.
        foreach (var lease in Enumerable.Reverse(m_SpawnObjects))
        {
            lease.UseTime += elapseSeconds;
            if (AutoReleaseTime != Never && lease.UseTime > AutoReleaseTime)
                TakeBack(lease);
        }
    }

    private void TakeBack(Lease lease)
    {
        // False when a callback earlier in the same sweep has already handed this lease back;
        // going on would queue the object twice.
        if (!m_SpawnObjects.Remove(lease))
            return;

        m_RecycleObjects.Enqueue(lease.Target);
        OnRecycle?.Invoke(lease.Target);
    }

    private sealed class Lease(T target)
    {
        public T Target { get; } = target;

        public float UseTime { get; set; }
    }
}
