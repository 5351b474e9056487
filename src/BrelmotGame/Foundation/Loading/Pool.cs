using System.Collections.Concurrent;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// One copy of each equal value that a reading meets, for what it builds is kept for long: keys, short values and the
/// arguments of scripts come back thousands of times. It lives as long as the reading, unlike the process's intern table.
/// Readers side by side may share one that is made shared, since it does not matter which of two equal values is kept.
/// </summary>
/// <typeparam name="T">Immutable, with equality by value.</typeparam>
public sealed class Pool<T>(bool isShared = false)
    where T : notnull
{
    // Most values that one parser meets are new, and a plain set takes them in without the locking of a shared one.
    private readonly HashSet<T>? m_Values = isShared ? null : [];
    private readonly ConcurrentDictionary<T, T>? m_SharedValues = isShared ? [] : null;

    public T Share(T value)
    {
        if (m_SharedValues is not null)
            return m_SharedValues.GetOrAdd(value, value);
        if (m_Values!.TryGetValue(value, out var shared))
            return shared;
        m_Values.Add(value);
        return value;
    }
}
