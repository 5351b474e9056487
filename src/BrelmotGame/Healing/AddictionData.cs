namespace BrelmotGame.Healing;

/// <summary>An addiction that a person has.</summary>
[Saved]
public sealed class AddictionData
{
    /// <summary>The source text of the addiction's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Never counted down.</summary>
    public int IllnessTime { get; set; }
}
