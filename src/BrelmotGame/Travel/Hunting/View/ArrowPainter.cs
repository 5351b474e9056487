/*
 * Turns an arrow into straight strokes: trail and head while it flies, then shaft and feathers in
 * either state. Each stroke is given in world space and passes through the local Line, which cuts
 * it at the near plane before projecting it.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>Draws an arrow as a line in space, with its feathers and, in flight, a streak behind it.</summary>
public static class ArrowPainter
{
    private const float ShaftWidth = 0.02f;
    private const float TrailLength = 1.2f;
    private const int Vanes = 3;
    private const int BarbsInAVane = 5;

    public static void Draw(SKCanvas canvas, ViewCamera camera, Arrow arrow)
    {
        var (nock, along) = (arrow.Nock, arrow.Direction);
        if (arrow.IsInFlight)
        {
            // Four faint strokes of 1, 0.75, 0.5 and 0.25 of the length all end at the nock, so
            // the streak is densest there. Flown caps it: after 0.4 units it is 0.4 long.
            for (var share = 1f; share > 0; share -= 0.25f)
                Line(nock - along * Math.Min(arrow.Flown, TrailLength) * share, nock, Theme.Card.Faded(0.3f), 0.035f);
            Line(arrow.Head - along * 0.1f, arrow.Head, Theme.Ink, ShaftWidth * 2);
        }

        Line(nock, arrow.Head, Theme.Ink, ShaftWidth * 1.5f);
        Line(nock, arrow.Head, Theme.Gold, ShaftWidth * 0.7f);

        var side = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
        for (var vane = 0; vane < Vanes; vane++)
        {
            // Adding the distance flown turns the feathers by one radian per unit, and the vanes
            // stand a third of a turn apart.
            var spin = Quaternion.CreateFromAxisAngle(along, arrow.Flown + vane * MathF.Tau / Vanes);
            var outward = Vector3.Transform(side, spin);
            for (var barb = BarbsInAVane; barb > 0; barb--)
            {
                // Barbs shorten towards the head: barb 1 is rooted 0.075 along and reaches out
                // 0.074, barb 5 is rooted at 0.215 and reaches 0.03.
                var root = nock + along * (0.04f + 0.035f * barb);
                var tip = root + outward * (0.085f - 0.011f * barb) - along * 0.05f;
                Line(root, tip, vane == 0 ? Theme.Ink : Theme.Cinnabar, 0.016f);
            }
        }

        void Line(Vector3 from, Vector3 to, SKColor colour, float width)
        {
            var (a, b) = (camera.ToView(from), camera.ToView(to));
            if (a.Z > b.Z)
                (a, b) = (b, a);
            if (b.Z <= ViewCamera.NearPlane)
                return;
            // After the swap a is the nearer end. If it lies 1 short of the plane and b 3 beyond,
            // it moves a quarter of the way to b.
            if (a.Z < ViewCamera.NearPlane)
                a = Vector3.Lerp(a, b, (ViewCamera.NearPlane - a.Z) / (b.Z - a.Z));
            canvas.Line(camera.Project(a), camera.Project(b), colour, Math.Max(1.5f, width * camera.Focal / b.Z));
        }
    }
}
