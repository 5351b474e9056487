/*
 * Draws one die as a rounded, bordered picture whose face number indexes the sprite names: Hidden
 * is 0, points are 1 to 6, and other numbers throw.
 */
namespace BrelmotGame.Venues.Gambling;

/// <summary>A die seen from above.</summary>
public sealed class Die : Picture
{
    public const int Hidden = 0;

    private static readonly string[] s_Faces = ["PointNo", "One", "Tow", "Three", "Four", "Five", "Six"];

    public Die(int face, float size)
        : base(SpriteOf(face), size) => (CornerRadius, BorderWidth) = (size / 5, 8);

    public static Sprite SpriteOf(int face) => $"SmallGame/{s_Faces[face]}";

    public void Show(int face) => Sprite = SpriteOf(face);

    public void Highlight() => BorderColor = Theme.Cinnabar;
}
