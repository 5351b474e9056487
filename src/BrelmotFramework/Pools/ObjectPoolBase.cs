namespace BrelmotFramework.Pools;

/// <summary>What pools of every element type have in common.</summary>
public abstract class ObjectPoolBase(string? name, float autoReleaseTime, int capacity)
{
    /// <summary>The <see cref="AutoReleaseTime"/> of a pool that takes nothing back by itself.</summary>
    public const float Never = -1;

    public string Name { get; } = name ?? "";

    public string FullName => Utility.Text.GetFullName(ObjectType, Name);

    public abstract Type ObjectType { get; }

    public int Count => RecycleCount + SpawnCount;

    /// <summary>How many objects wait.</summary>
    public abstract int RecycleCount { get; }

    /// <summary>How many objects are in use.</summary>
    public abstract int SpawnCount { get; }

    /// <summary>The seconds of game time in use after which the pool takes an object back.</summary>
    public float AutoReleaseTime { get; set; } = autoReleaseTime;

    /// <summary>A figure for the owner's use; the pool does not limit itself by it.</summary>
    public int Capacity
    {
        get;
        set
        {
            if (value < 0)
                Log.Error("Capacity is invalid.");
            if (value != field)
                Log.Debug("Object pool '{0}' capacity changed from '{1}' to '{2}'.", FullName, field, value);
            field = value;
        }
    } = capacity;

    public abstract void Update(float elapseSeconds);
}
