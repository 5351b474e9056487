namespace BrelmotGame.Travel.Hunting;

/// <summary>The parts and proportions of a jointed figure. Lengths are in world units.</summary>
public sealed class AnimalModel
{
    /// <summary>200 by 120 and facing right; the trunk is 120 by 60 about (115, 60).</summary>
    public Sprite Body { get; set; }

    /// <summary>100 by 100 and facing right; the skull has a radius of 24 about (50, 62).</summary>
    public Sprite Head { get; set; }

    /// <summary>The head from the front, laid out likewise. Only what charges needs one.</summary>
    public Sprite Face { get; set; }

    /// <summary>Each animal wears one of these.</summary>
    public List<SKColor> Coats { get; set; } = [];

    /// <summary>The length and depth of the trunk.</summary>
    public Vector2 Trunk { get; set; }

    /// <summary>The length, from the belly down, and the thickness of a leg.</summary>
    public Vector2 Leg { get; set; }

    /// <summary>The length and thickness of the neck.</summary>
    public Vector2 Neck { get; set; }

    /// <summary>How far above level the neck is carried, in degrees.</summary>
    public float Carriage { get; set; } = 35;

    public float HeadRadius { get; set; }
    public bool IsBird { get; set; }

    /// <summary>Seconds between reaching the hunter and the blow.</summary>
    public float AttackDelay { get; set; } = 0.3f;
}
