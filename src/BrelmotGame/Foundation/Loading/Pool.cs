namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// One copy of each equal value that a reading meets, for what it builds is kept for long: keys, short values and the
/// arguments of scripts come back thousands of times. It lives as long as the reading, unlike the process's intern table.
/// </summary>
/// <typeparam name="T">Immutable, with equality by value.</typeparam>
public sealed class Pool<T>
    where T : notnull
{
    private readonly HashSet<T> m_Values = [];

    public T Share(T value)
    {
        if (m_Values.TryGetValue(value, out var shared))
            return shared;
        m_Values.Add(value);
        return value;
    }
}
