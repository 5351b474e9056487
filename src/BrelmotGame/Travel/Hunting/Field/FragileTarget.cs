/*
 * Gives the full basic score wherever it is struck; the finite SecondsSinceHit then marks it
 * broken, which removes the jar from the hit shape and leaves the post, ending at the jar's
 * underside.
 */
namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>A jar on a post, which scores once.</summary>
public sealed class FragileTarget(Vector3 position, float height, int basicScore) : Target(position, height, basicScore)
{
    public const float Radius = 0.22f;

    public bool IsBroken => float.IsFinite(SecondsSinceHit);

    public override int HitPoint(Vector3 point)
    {
        SecondsSinceHit = 0;
        return BasicScore;
    }

    protected override string? TagAt(Vector2 point) =>
        !IsBroken && Vector2.Distance(point, new Vector2(0, Height)) <= Radius
            ? Constant.Tag.HardObject
            : PostAt(point, Height - Radius);
}
