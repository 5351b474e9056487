namespace BrelmotGame.Shell;

/// <summary>Counts how often each key was met.</summary>
[Saved]
public sealed class CountDictionary
{
    private readonly Dictionary<string, int> m_Counts = [];

    public IReadOnlyDictionary<string, int> Counts => m_Counts;

    public void Plus(string key) => m_Counts[key] = m_Counts.GetValueOrDefault(key) + 1;
}
