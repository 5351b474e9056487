namespace BrelmotGame.Venues.Temple;

/// <summary>A fortune stick.</summary>
public sealed class LotResult
{
    public AskForSignType Type { get; set; }

    /// <summary>Its position among the sticks, from 1.</summary>
    public int Number { get; set; }

    /// <summary>The title.</summary>
    public required string Key { get; set; }

    /// <summary>The verse, in four lines.</summary>
    public required string Value { get; set; }

    /// <summary>What the verse says.</summary>
    public required string Poetic { get; set; }

    /// <summary>What the monk makes of it.</summary>
    public required string Understand { get; set; }
    public Dictionary<AskForSignForWhat, string> AskForResult { get; set; } = [];

    public string NumberText() => T("第{0}签", GameUtility.GetAgeToChinese(Number));
}
