namespace BrelmotGame.Death.Tombs;

/// <summary>One look of the tombstone.</summary>
public sealed class ShowTombPrefab
{
    /// <summary>The row's position.</summary>
    public int Id { get; set; }

    /// <summary>The stone in its scene, 540 × 650, with its face left blank from (135, 150) to (405, 555).</summary>
    public Sprite Icon { get; set; }

    /// <summary>The colour of the inscription.</summary>
    public SKColor Ink { get; set; } = Theme.Ink;
    public string Name { get; set; } = "";
    public string Des { get; set; } = "";
    public UnlockTombType UnlockTombType { get; set; }

    /// <summary>Videos to watch, or the price in jade.</summary>
    public int Value { get; set; }
}

public enum UnlockTombType
{
    /// <summary>Owned from the start.</summary>
    None = 0,
    Ads = 1,
    Money = 2,

    /// <summary>A reward for completed lives.</summary>
    Other = 3,
}
