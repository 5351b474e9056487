/*
 * Paints a target around an origin that moves. Draw stands the post on the ground, shifts the
 * origin to the target's centre and hands over to DrawJar or DrawRings, which animate a hit from
 * SecondsSinceHit alone. The shift stays on the canvas afterwards, as Draw neither saves nor
 * restores it.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>Draws a target or a jar on its card, in world units with y up.</summary>
public static class TargetPainter
{
    private const float Outline = 0.014f;
    private const int Shards = 9;

    private static readonly SKColor s_Wood = SKColor.Parse("#9A6B45");
    private static readonly SKColor[] s_RingColours =
    [
        Theme.Cinnabar,
        Theme.Chosen,
        Theme.Indigo.Blend(Theme.Card, 0.35f),
        Theme.Card,
        SKColor.Parse("#E4CB8E"),
    ];

    public static void Draw(SKCanvas canvas, Target target)
    {
        var top = new Vector2(0, target.Height - FragileTarget.Radius - Target.PostWidth / 2);
        canvas.DrawShadow(0.35f);
        // The ink is wider than the wood by twice Outline, which leaves an edge on both sides.
        canvas.Line(Vector2.Zero, top, Theme.Ink, Target.PostWidth + 2 * Outline);
        canvas.Line(Vector2.Zero, top, s_Wood, Target.PostWidth);
        canvas.Translate(0, target.Height);
        if (target is FragileTarget jar)
            DrawJar(canvas, jar);
        else
            DrawRings(canvas, target);
    }

    private static void DrawRings(SKCanvas canvas, Target target)
    {
        // The shake lasts a tenth of a second, its swing shrinking from 0.02 to nothing.
        if (target.SecondsSinceHit is < 0.1f and var time)
            canvas.Translate(MathF.Sin(time * 300) * (0.1f - time) * 0.2f, 0);
        // Runs backwards so that ring 0 ends on top. Each ring needs a colour at its own index.
        for (var i = Target.Rings.Count - 1; i >= 0; i--)
        {
            canvas.Disc(Vector2.Zero, Target.Rings[i].Radius, s_RingColours[i]);
            canvas.Ring(Vector2.Zero, Target.Rings[i].Radius, Theme.Ink, Outline);
        }

        // One tassel for each multiple of the ring's value.
        for (var i = 0; i < target.BasicScore; i++)
        {
            // Centres the row: a score of 3 puts the knots at -0.16, 0 and 0.16.
            var knot = new Vector2((i - (target.BasicScore - 1) / 2f) * 0.16f, -0.52f);
            canvas.Line(knot, knot - new Vector2(0, 0.16f), Theme.Cinnabar, 0.06f);
            canvas.Disc(knot, 0.04f, Theme.Gold);
        }
    }

    private static void DrawJar(SKCanvas canvas, FragileTarget jar)
    {
        const float Half = FragileTarget.Radius * 1.25f;
        // After this flip a positive y points to the ground, so the shards' added y makes them
        // fall.
        canvas.Scale(1, -1);
        Art.DrawScaled(canvas, jar.IsBroken ? "Wilds/BrokenJar" : "Wilds/Jar", new SKRect(-Half, -Half, Half, Half));
        if (jar.SecondsSinceHit is not (< 0.5f and var time))
            return;
        for (var i = 0; i < Shards; i++)
        {
            // Nine shards leave 40 degrees apart; the fall reaches 1.25 at half a second.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Shards);
            var place =
                new Vector2(cos, sin) * (0.1f + time * (1 + 2 * Noise.Hash(i, 0))) + new Vector2(0, 5 * time * time);
            canvas.Line(place, place + new Vector2(sin, cos) * 0.05f, s_Wood, 0.05f);
        }
    }
}
