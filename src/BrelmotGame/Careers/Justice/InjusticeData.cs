namespace BrelmotGame.Careers.Justice;

/// <summary>A wrong that a person carries.</summary>
[Saved]
public sealed class InjusticeData
{
    public InjusticeData() { }

    public InjusticeData(string name, int spendTime)
    {
        Name = name;
        SpendTime = spendTime;
    }

    /// <summary>The source text of the row's name, whatever the language.</summary>
    public string Name { get; set; } = "";
    public int SpendTime { get; set; }
}
