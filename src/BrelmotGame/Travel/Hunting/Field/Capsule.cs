namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>A stroke with round ends: a neck or a length of leg, both as it is drawn and as it is hit.</summary>
public readonly record struct Capsule(Vector2 From, Vector2 To, float Width)
{
    public bool Contains(Vector2 point)
    {
        var along = Math.Clamp(
            Vector2.Dot(point - From, To - From) / Math.Max((To - From).LengthSquared(), 1e-6f),
            0,
            1
        );
        return Vector2.Distance(point, Vector2.Lerp(From, To, along)) <= Width / 2;
    }
}
