namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>Where an arrow or a line of sight meets something. The floor has no body.</summary>
public readonly record struct Contact(float Distance, Vector3 Point, string Tag, Body? Body);

/// <summary>Something that stands on the floor as an upright card, turned to face the hunter.</summary>
public abstract class Body(Vector3 position)
{
    /// <summary>Its foot.</summary>
    public Vector3 Position { get; protected set; } = position;

    /// <summary>Along the card, to the hunter's right.</summary>
    protected Vector3 Right => Vector3.Cross(Vector3.UnitY, Away);

    protected Vector3 Away => Vector3.Normalize(Position with { Y = 0 });

    public Contact? Cast(Vector3 from, Vector3 direction, float range)
    {
        var distance = Vector3.Dot(Position - from, Away) / Vector3.Dot(direction, Away);
        if (!(distance >= 0 && distance <= range))
            return null;
        var point = from + direction * distance;
        return TagAt(ToCard(point)) is { } tag ? new Contact(distance, point, tag, this) : null;
    }

    public Vector2 ToCard(Vector3 point) => new(Vector3.Dot(point - Position, Right), point.Y - Position.Y);

    public Vector3 FromCard(Vector2 point) => Position + Right * point.X + Vector3.UnitY * point.Y;

    /// <summary>Gives, from now on, the place of something fixed to the body at this point.</summary>
    public virtual Func<Vector3> Attach(Vector3 point) => () => point;

    public virtual void Step(float seconds) { }

    /// <summary>What is at a point of the card, measured right and up from the foot; null for thin air.</summary>
    protected abstract string? TagAt(Vector2 point);
}
