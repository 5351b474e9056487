namespace BrelmotGame.Crickets.Catching;

/// <summary>A catching ground.</summary>
public sealed class CricketPlace
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public Sprite Icon { get; set; }

    /// <summary>Fills the canvas.</summary>
    public Sprite Backdrop { get; set; }

    /// <summary>The centres of the calling spots, in canvas units.</summary>
    public List<Vector2Int> Spots { get; set; } = [];

    /// <summary>What a cricket hides under; the spots take them in turn.</summary>
    public List<Sprite> Hideouts { get; set; } = [];

    public CricketShowPlace ShowPlace => (CricketShowPlace)(1 << Id);
}

/// <summary>How a spot calls.</summary>
public sealed class CricketPlacePoint
{
    /// <summary>Its weight when profiles are dealt to spots.</summary>
    public int Probability { get; set; }

    /// <summary>The chance in percent, each second, that a silent spot stirs.</summary>
    public int CallBasic { get; set; }

    /// <summary>The grade of three calls in ten; the others are worse.</summary>
    public int CallSpecial { get; set; }
}
