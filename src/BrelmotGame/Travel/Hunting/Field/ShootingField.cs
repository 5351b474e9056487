namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>The small world that arrows fly through. It knows nothing of the screen.</summary>
public sealed class ShootingField
{
    private const float LongestStep = 0.02f;

    public ShootingField(Scenery scenery, float floor)
    {
        (Scenery, Floor) = (scenery, floor);
        foreach (var group in scenery.Pieces)
        foreach (var place in group.At)
            Bodies.Add(new Prop(group, OnFloor(place), Bodies.Count));
    }

    public Scenery Scenery { get; }

    /// <summary>The height of the floor; the hunter's eye is at 0.</summary>
    public float Floor { get; }

    public List<Body> Bodies { get; } = [];
    public List<Arrow> Arrows { get; } = [];

    /// <summary>The share of an alarm that a stealthy hunter does not raise.</summary>
    public float PreyVigilance { get; set; }

    public IEnumerable<AIAnimalControl> Animals => Bodies.OfType<AIAnimalControl>();

    public Vector3 OnFloor(Vector2 place) => new(place.X, Floor, place.Y);

    /// <summary>The nearest thing along a unit direction, the floor included.</summary>
    public Contact? Cast(Vector3 from, Vector3 direction, float range)
    {
        var toFloor = (Floor - from.Y) / direction.Y;
        Contact? nearest =
            direction.Y < 0 && toFloor <= range
                ? new Contact(toFloor, from + direction * toFloor, Constant.Tag.Ground, null)
                : null;
        foreach (var body in Bodies)
            nearest = body.Cast(from, direction, nearest?.Distance ?? range) ?? nearest;
        return nearest;
    }

    /// <summary>Takes a body away, with the arrows that are in it.</summary>
    public void Remove(Body body)
    {
        Bodies.Remove(body);
        Arrows.RemoveAll(arrow => arrow.HitObject == body);
    }

    public void Step(float seconds)
    {
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            // Backwards, because an animal that gets away removes itself.
            for (var i = Bodies.Count - 1; i >= 0; i--)
                Bodies[i].Step(seconds / steps);
            foreach (var arrow in Arrows)
                arrow.Step(this, seconds / steps);
            Arrows.RemoveAll(arrow => arrow.IsGone);
        }
    }
}
