namespace BrelmotGame.Crickets;

/// <summary>The values of a species, or what a colour variant adds to them. Rates and factors are in percent.</summary>
public abstract class FightingValues
{
    public int Endurance { get; set; }
    public int Aggressive { get; set; }
    public int ImposingManner { get; set; }
    public int Attack { get; set; }
    public int Clamp { get; set; }
    public int CritRate { get; set; }

    /// <summary>Only whole hundreds count: 100 doubles a critical hit, 99 adds nothing.</summary>
    public int CritDamage { get; set; }
    public int BlockRate { get; set; }

    /// <summary>Anything from 1 to 100 stops the whole blow.</summary>
    public int BlockReduceDamage { get; set; }
    public int CounterattackRate { get; set; }
}

/// <summary>A species. Its id and grade follow from its place in the database.</summary>
public sealed class Cricket : FightingValues
{
    public int InstanceID { get; set; }
    public int Level { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>Seen from above, head up. What is drawn in <c>currentColor</c> takes the variant's colour.</summary>
    public Sprite Whole { get; set; }
    public CricketShowPlace CricketShowPlace { get; set; } = CricketShowPlace.All;
}

/// <summary>A colour variant, whose name goes before the species' name.</summary>
public sealed class CricketColor : FightingValues
{
    public string Name { get; set; } = "";
    public SKColor Color { get; set; } = SKColors.White;
}
