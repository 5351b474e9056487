/*
 * Turns the yard's data into a field, with a Target for each target stand and a FragileTarget for
 * each jar. Each Build makes new bodies, so broken jars do not carry over to the next run.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting;

/// <summary>The yard of the martial-arts hall.</summary>
public sealed class ArcheryRange
{
    private const float FloorHeight = -1.03f;

    public Scenery Prefab { get; set; } = new();
    public List<Stand> Targets { get; set; } = [];
    public List<Stand> Jars { get; set; } = [];

    public ShootingField Build()
    {
        var field = new ShootingField(Prefab, FloorHeight);
        field.Bodies.AddRange(
            Targets.Select(stand => new Target(field.OnFloor(stand.At), stand.Height, stand.BasicScore))
        );
        field.Bodies.AddRange(
            Jars.Select(stand => new FragileTarget(field.OnFloor(stand.At), stand.Height, stand.BasicScore))
        );
        return field;
    }

    public sealed class Stand
    {
        /// <summary>
        /// The place on the floor as x and z; OnFloor adds the height.
        /// </summary>
        public Vector2 At { get; set; }

        /// <summary>Of the centre of what it carries.</summary>
        public float Height { get; set; }

        public int BasicScore { get; set; }
    }
}
