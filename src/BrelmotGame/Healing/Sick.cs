namespace BrelmotGame.Healing;

/// <summary>An illness.</summary>
public sealed class Sick
{
    public Sprite Icon { get; set; }
    public int InstanceID { get; set; }

    /// <summary>Its source text is the key of a person's <see cref="SickData"/>.</summary>
    public LocalText Name { get; set; } = LocalText.Empty;

    /// <summary>Years until it passes by itself; by default it never does.</summary>
    public int IllnessTime { get; set; } = int.MaxValue;
    public SickSeverity SickSeverity { get; set; }

    /// <summary>The clinic's fee in coins.</summary>
    public Vector2Int RangePrice { get; set; }

    /// <summary>The chance in percent that a doctor cures it.</summary>
    public int CureProbability { get; set; }

    /// <summary>Descriptive only: no illness spreads.</summary>
    public int ContagionProbability { get; set; }

    /// <summary>The chance in percent of dying of it each year.</summary>
    public int DeadProbability { get; set; }

    /// <summary>A deadly illness has its own badge and its own talent bonus at the clinic.</summary>
    public bool IsGetToDeath { get; set; }

    /// <summary>Run on the sick person every year.</summary>
    public List<Result> SickInfluenceResult { get; set; } = [];

    /// <summary>Run on the player when cured.</summary>
    public List<Result> CureResults { get; set; } = [];
}
