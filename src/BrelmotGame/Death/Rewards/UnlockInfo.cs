namespace BrelmotGame.Death.Rewards;

/// <summary>One reward for completed lives.</summary>
public sealed class UnlockInfo
{
    public Sprite Icon { get; set; }

    /// <summary>The completed lives that it takes.</summary>
    public int LifeCount { get; set; }
    public string ItemName { get; set; } = "";
    public UnlockType UnlockType { get; set; }

    /// <summary>How much jade, or how many more purchases of the five-ghost treasure.</summary>
    public int Value { get; set; }

    /// <summary>What it unlocks. The account remembers a claim by these ids alone, so they never change.</summary>
    public List<int> IdList { get; set; } = [];

    /// <summary>The class name of the database that leaves out locked rows of this kind; empty when there is none.</summary>
    public string DatabaseType { get; set; } = "";

    public Type? Database => ContentLibrary.DatabaseTypes.FirstOrDefault(type => type.Name == DatabaseType);
    public bool IsAboutCrickets => UnlockType is UnlockType.CricketPlace or UnlockType.Cricket;
}
