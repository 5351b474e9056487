namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// One copy of each equal text that a reading meets, for what it builds is kept for long: keys and short values come back
/// thousands of times. It lives as long as the reading, unlike the process's own intern table.
/// </summary>
public sealed class TextPool
{
    private readonly HashSet<string> m_Texts = new(StringComparer.Ordinal);

    public string Share(string text)
    {
        if (m_Texts.TryGetValue(text, out var shared))
            return shared;
        m_Texts.Add(text);
        return text;
    }
}
