using System.Collections.Concurrent;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// One copy of each equal value that a reading meets, for what it builds is kept for long: keys, short values and the
/// arguments of scripts come back thousands of times. It lives as long as the reading, unlike the process's intern table.
/// Readers side by side may share one, since it does not matter which of two equal values is kept.
/// </summary>
/// <typeparam name="T">Immutable, with equality by value.</typeparam>
public sealed class Pool<T>
    where T : notnull
{
    private readonly ConcurrentDictionary<T, T> m_Values = [];

    public T Share(T value) => m_Values.GetOrAdd(value, value);
}
