namespace BrelmotGame.Travel.Hunting;

/// <summary>The look of a hunting ground or of the range.</summary>
public sealed class Scenery
{
    public SKColor Sky { get; set; }
    public SKColor Hills { get; set; }
    public SKColor Floor { get; set; }

    /// <summary>The colour of the tufts and washes strewn over the floor.</summary>
    public SKColor Grass { get; set; }

    /// <summary>Chooses where the far peaks and the tufts fall.</summary>
    public int Seed { get; set; }

    public List<Pond> Ponds { get; set; } = [];
    public List<Group> Pieces { get; set; } = [];

    public sealed class Pond
    {
        public Vector2 At { get; set; }
        public float Radius { get; set; }
    }

    /// <summary>One picture, standing in several places.</summary>
    public sealed class Group
    {
        public Sprite Picture { get; set; }
        public SKColor Colour { get; set; }
        public float Height { get; set; }

        /// <summary>Built things are all of one size; what grows varies a little.</summary>
        public bool IsBuilt { get; set; }

        /// <summary>The width and height of the part that stops arrows, as fractions of the picture's.</summary>
        public Vector2 Solid { get; set; }

        /// <summary>Arrows glance off it instead of sticking.</summary>
        public bool IsHard { get; set; }

        public List<Vector2> At { get; set; } = [];
    }
}
