/*
 * Positions the straw by its tip instead of its centre, and starts it hidden.
 */
namespace BrelmotGame.Crickets.Figures;

/// <summary>A teasing straw, which turns about its whiskered tip.</summary>
public sealed class Straw : Picture
{
    private const float Length = 380;

    public Straw(float rotation)
        : base("Cricket/Straw")
    {
        this.Sized(Length / 5, Length).Centered();
        (Pivot, Rotation, Visible) = (new Vector2(0.5f, 0), rotation, false);
    }

    /// <summary>From the centre of its parent.</summary>
    public Vector2 Tip
    {
        // The tip is 190 above the centre, so an Offset of (0, 190) puts it at the parent's
        // centre.
        get => Offset - new Vector2(0, Length / 2);
        set => Offset = value + new Vector2(0, Length / 2);
    }

    /// <summary>
    /// Needs a parent, whose half size is taken off to measure from its centre.
    /// </summary>
    public void Follow(Pointer pointer) => Tip = Parent!.ToLocal(pointer.Position) - Parent.Size / 2;

    public void Slide(Vector2 tip, float opacity)
    {
        this.MoveTo(Offset - Tip + tip, 1);
        this.FadeTo(opacity, 1);
    }
}
