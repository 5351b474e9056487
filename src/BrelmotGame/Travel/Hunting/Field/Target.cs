namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>A ringed straw disc on a post.</summary>
public class Target(Vector3 position, float height, int basicScore) : Body(position)
{
    public const float PostWidth = 0.09f;

    /// <summary>From the bull's-eye outwards; the last is the rim.</summary>
    public static IReadOnlyList<(float Radius, int Value)> Rings { get; } =
    [(0.10918f, 10), (0.18454f, 8), (0.32929f, 6), (0.40106f, 4), (0.5f, 2)];

    public int BasicScore => basicScore;

    /// <summary>Of its centre above the floor.</summary>
    public float Height => height;

    public Vector3 Centre => FromCard(new Vector2(0, height));

    public float SecondsSinceHit { get; protected set; } = float.PositiveInfinity;

    /// <summary>Takes an arrow and gives the points for it.</summary>
    public virtual int HitPoint(Vector3 point)
    {
        SecondsSinceHit = 0;
        var radius = Vector3.Distance(point, Centre);
        return Rings.FirstOrDefault(ring => radius < ring.Radius, Rings[^1]).Value * basicScore;
    }

    public override void Step(float seconds) => SecondsSinceHit += seconds;

    protected override string? TagAt(Vector2 point) =>
        Vector2.Distance(point, new Vector2(0, height)) <= Rings[^1].Radius
            ? Constant.Tag.Target
            : PostAt(point, height);

    protected static string? PostAt(Vector2 point, float top) =>
        MathF.Abs(point.X) < PostWidth / 2 && point.Y < top ? Constant.Tag.Untagged : null;
}
