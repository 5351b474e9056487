/*
 * Draws a round button over its shadow. Pressing moves Offset down by Delta and releasing sets it
 * back to zero, and Draw places the shadow from that same Offset.
 */
namespace BrelmotGame.Shell;

/// <summary>A raised disc that sinks with its contents while it is pressed.</summary>
public sealed class SunkenButton : Button
{
    private const float Delta = 7;

    public SunkenButton(float size, SKColor colour, Action? onClick)
        : base(onClick) => (Width, Height, CornerRadius, Background) = (size, size, size / 2, colour);

    protected override void OnPointerDown(Pointer pointer) => Offset = new Vector2(0, Delta);

    protected override void OnPointerUp(Pointer pointer) => Offset = Vector2.Zero;

    protected override void OnClick(Pointer pointer)
    {
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Medium);
        base.OnClick(pointer);
    }

    protected override void Draw(SKCanvas canvas)
    {
        // The shadow lies 7 below the disc at rest and 0 below it while pressed, so the disc seems
        // to sink onto it.
        canvas.Disc(Size / 2 + new Vector2(0, Delta) - Offset, CornerRadius, Theme.Shadow);
        base.Draw(canvas);
    }
}
