/*
 * Lives for 1.1 seconds and then destroys itself, with the whole animation worked out from its
 * age. The world point is projected again on each Draw, so the tip stays at the hit while the
 * camera moves.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>A spatter of ink where an arrow lands, with the points or damage rising from it. It keeps real time.</summary>
public sealed class HitTip(ViewCamera camera, Vector3 point, string text, SKColor colour) : Widget
{
    private const float Seconds = 1.1f;
    private const float SpatterSeconds = 0.5f;
    private const float Rise = 0.3f;
    private const float TextSize = 104;
    private const int Drops = 14;

    private float m_Age;

    protected override void Update()
    {
        m_Age += Clock.RealDeltaTime;
        if (m_Age >= Seconds)
            Destroy();
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (camera.ToView(point) is not { Z: > ViewCamera.NearPlane } view)
            return;
        // The cap of 600 pixels per unit keeps a very near hit from flooding the screen.
        var (centre, scale) = (camera.Project(view), Math.Min(camera.Focal / view.Z, 600));

        var spread = Math.Min(m_Age / SpatterSeconds, 1);
        for (var i = 0; i < Drops; i++)
        {
            // Hashing the drop's index gives each drop the same direction, reach and size in every
            // frame; fresh random numbers would make it flicker.
            var (sin, cos) = MathF.SinCos(Noise.Hash(i, 0) * MathF.Tau);
            var reach = (0.15f + 0.3f * Noise.Hash(i, 1)) * Ease.OutCubic(spread) * scale;
            canvas.Disc(
                centre + new Vector2(cos, sin) * reach,
                (0.01f + 0.02f * Noise.Hash(i, 2)) * scale,
                colour.Faded(1 - spread)
            );
        }

        // Scaled as a picture, so that the letters are set at one size only.
        canvas.Save();
        canvas.Translate(centre - new Vector2(0, 110 + Rise * scale * m_Age / Seconds));
        // Swells from 0 to 1.5 in the first 0.1 seconds, where both formulas meet, then settles to
        // 1 at 0.3 seconds.
        canvas.Scale(m_Age < 0.1f ? m_Age * 15 : Math.Max(1, 1.75f - m_Age * 2.5f));
        // Four shifted copies in the card's colour form the outline, so they must come before the
        // coloured text.
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(-4, -4), new(4, -4), new(-4, 4), new(4, 4)])
            canvas.Text(text, offset, TextSize, Theme.Card, bold: true);
        canvas.Text(text, Vector2.Zero, TextSize, colour, bold: true);
        canvas.Restore();
    }
}
