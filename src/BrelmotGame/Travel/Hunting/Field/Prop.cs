/*
 * Sizes a piece of scenery from its picture and tells arrows what part of it is solid; the index
 * varies size and mirroring repeatably, so equal indices look alike.
 */
namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>A tree, a rock or a building.</summary>
public sealed class Prop : Body
{
    private const float SizeSpread = 0.4f;

    public Prop(Scenery.Group group, Vector3 position, int index)
        : base(position)
    {
        var picture = Art.SizeOf(group.Picture);
        // The factor runs from 0.8 up to 1.2, while buildings keep their exact height.
        var height = group.Height * (group.IsBuilt ? 1 : 1 + (Noise.Hash(index, 1) - 0.5f) * SizeSpread);
        (Group, Size, IsMirrored) = (group, picture * (height / picture.Y), !group.IsBuilt && index % 2 == 1);
    }

    public Scenery.Group Group { get; }
    public Vector2 Size { get; }
    public bool IsMirrored { get; }

    protected override string? TagAt(Vector2 point)
    {
        // Rocks are domed; trunks and walls are square.
        var share = new Vector2(2 * MathF.Abs(point.X), point.Y) / (Group.Solid * Size);
        // A share of 1 is the solid half-width or the full solid height.
        var isInside = Group.IsHard && !Group.IsBuilt ? share.Length() < 1 : share is { X: < 1, Y: < 1 };
        return !isInside ? null
            : Group.IsHard ? Constant.Tag.HardObject
            : Constant.Tag.Untagged;
    }
}
