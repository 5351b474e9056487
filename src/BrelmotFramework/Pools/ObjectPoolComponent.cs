namespace BrelmotFramework.Pools;

/// <summary>Keeps pools of reusable objects by type and name, and steps them.</summary>
public sealed class ObjectPoolComponent : BrelmotFrameworkComponent
{
    private readonly OrderedDictionary<string, ObjectPoolBase> m_ObjectPools = [];

    /// <exception cref="ArgumentException">There is a pool of this type and name already.</exception>
    public IObjectPool<T> CreatePool<T>(string? poolName, float autoReleaseTime, int capacity)
        where T : class
    {
        var pool = new ObjectPool<T>(poolName, autoReleaseTime, capacity);
        m_ObjectPools.Add(pool.FullName, pool);
        return pool;
    }

    protected override void Update()
    {
        // By index: a callback may create another pool.
        for (var i = 0; i < m_ObjectPools.Count; i++)
            m_ObjectPools.GetAt(i).Value.Update(Clock.DeltaTime);
    }
}
