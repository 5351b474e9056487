namespace BrelmotGame.Healing;

/// <summary>An illness that a person has.</summary>
[Saved]
public sealed class SickData
{
    /// <summary>The source text of the illness's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Years left.</summary>
    public int IllnessTime { get; set; }
}
