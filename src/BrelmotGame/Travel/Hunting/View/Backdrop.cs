/*
 * Lays out the peaks, patches and tufts once, in the constructor, and projects them anew in every
 * Draw. All chance comes from a hash of the scenery's seed, so the same scenery gives the same
 * landscape each time. Draw paints sky, floor and skyline relative to the horizon, then the flat
 * patches, then the tufts that stand on them. The object owns its paints, so its holder must
 * dispose of it.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>The sky and the far peaks, which move only as the camera turns, and the floor with its marks.</summary>
public sealed class Backdrop : IDisposable
{
    private const int TuftCount = 420;
    private const int PatchCount = 70;
    private const float HalfSweep = 2.1f;

    private static readonly Sprite[] s_Peaks = ["Wilds/Crag", "Wilds/Spires", "Wilds/Ridge"];
    private static readonly SKColor s_Water = SKColor.Parse("#B4CCD0");

    private readonly ViewCamera m_Camera;
    private readonly SKPaint m_Sky;
    private readonly SKPaint m_Floor;
    private readonly SKPaint m_Flat = new() { IsAntialias = true };
    private readonly Wash m_Tuft;
    private readonly List<(Wash Picture, float Bearing, float Height)> m_Skyline = [];
    private readonly List<(Vector3 Place, float Radius, SKColor Colour)> m_Patches = [];
    private readonly List<(Vector3 Place, float Height)> m_Tufts = [];

    public Backdrop(ShootingField field, ViewCamera camera)
    {
        var look = field.Scenery;
        m_Camera = camera;
        m_Sky = Gradient(-1100, -250, look.Sky, Theme.Paper);
        m_Floor = Gradient(10, 420, Theme.Paper, look.Floor);
        m_Tuft = new Wash("Wilds/Tuft", look.Grass);

        // Each call of Between takes the next number of the hash. Adding, removing or reordering a
        // call therefore moves everything laid out after it.
        var draws = 0;
        // The taller and hazier range is added first, so that the nearer one is painted over it.
        foreach (var (haze, height, spacing) in new[] { (0.68f, 0.4f, 0.3f), (0.35f, 0.26f, 0.37f) })
        {
            // Steps vary around the spacing: 0.3 gives gaps of about 0.21 to 0.39 radians.
            for (var bearing = -HalfSweep; bearing < HalfSweep; bearing += spacing * Between(0.7f, 1.3f))
            {
                var peak = new Wash(s_Peaks[m_Skyline.Count % s_Peaks.Length], look.Hills, haze, HasMistyFoot: true);
                m_Skyline.Add((peak, bearing, height * Between(0.65f, 1.15f)));
            }
        }

        for (var i = 0; i < PatchCount; i++)
            m_Patches.Add((Somewhere(), Between(0.8f, 2.6f), look.Grass.Faded(Between(0.06f, 0.16f))));
        foreach (var pond in look.Ponds)
        {
            // Ponds follow the random patches, so they cover them. The grass disc goes under the
            // water and is 6 percent wider, which leaves a rim: a pond of radius 2 gets one of
            // 2.12.
            m_Patches.Add((field.OnFloor(pond.At), pond.Radius * 1.06f, look.Grass.Faded(0.4f)));
            m_Patches.Add((field.OnFloor(pond.At), pond.Radius, s_Water));
        }

        for (var i = 0; i < TuftCount; i++)
            m_Tufts.Add((Somewhere(), Between(0.14f, 0.32f)));

        float Between(float low, float high) => float.Lerp(low, high, Noise.Hash(look.Seed, draws++));

        // Thickest straight ahead, where the camera mostly looks.
        Vector3 Somewhere()
        {
            // Multiplying two random factors draws the bearings in towards zero.
            var (sin, cos) = MathF.SinCos(Between(-HalfSweep, HalfSweep) * Between(0.1f, 1));
            return field.OnFloor(new Vector2(sin, cos) * Between(3, 34));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Save();
        // With the origin on the horizon, the fixed stops of both gradients follow it as the
        // camera tilts. The clip bounds must be read after this move to be in the same
        // coordinates.
        canvas.Translate(0, m_Camera.Horizon);
        var whole = canvas.LocalClipBounds;
        // The sky reaches one unit below the horizon and the floor is painted over that strip, so
        // no gap shows between them.
        canvas.DrawRect(whole with { Bottom = 1 }, m_Sky);
        canvas.DrawRect(whole with { Top = 0 }, m_Floor);
        DrawSkyline(canvas);
        canvas.Restore();

        foreach (var (place, radius, colour) in m_Patches)
            DrawPatch(canvas, place, radius, colour);
        foreach (var (place, height) in m_Tufts)
        {
            // Tufts behind the camera or within one unit of it are skipped; so close, the division
            // by depth would make them huge.
            if (m_Camera.ToView(place) is not { Z: > 1 } view)
                continue;
            var (foot, size) = (m_Camera.Project(view), height * m_Camera.Focal / view.Z);
            m_Tuft.Draw(canvas, SKRect.Create(foot.X - size * 0.7f, foot.Y - size, size * 1.4f, size));
        }
    }

    public void Dispose()
    {
        m_Sky.Dispose();
        m_Floor.Dispose();
        m_Flat.Dispose();
    }

    private static SKPaint Gradient(float top, float bottom, SKColor from, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top),
            new SKPoint(0, bottom),
            [from, to],
            SKShaderTileMode.Clamp
        );
        // The paint keeps its own reference to the shader, so the local one can be released on
        // return.
        return new SKPaint { Shader = shader };
    }

    private void DrawSkyline(SKCanvas canvas)
    {
        var focal = m_Camera.Focal;
        canvas.Disc(new Vector2(Across(0.19f), -0.4f * focal), 0.05f * focal, Theme.Cinnabar.Faded(0.3f));
        foreach (var (picture, bearing, height) in m_Skyline)
        {
            var size = new Vector2(1.6f, 1) * height * focal;
            picture.Draw(canvas, SKRect.Create(Across(bearing) - size.X / 2, -size.Y * 0.92f, size.X, size.Y));
        }

        // Bearings map to the screen in proportion to the angle and not to its tangent, so peaks
        // slide evenly and keep their size as the camera turns.
        float Across(float bearing) =>
            ViewCamera.Centre.X + (bearing - float.DegreesToRadians(m_Camera.Angles.X)) * focal;
    }

    /// <summary>A disc on the floor, which thins away as the camera comes over it.</summary>
    private void DrawPatch(SKCanvas canvas, Vector3 place, float radius, SKColor colour)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(m_Camera.Angles.X));
        // Built from the heading alone, without the tilt, so the offset stays level with the
        // floor.
        var ahead = new Vector3(sin, 0, cos) * radius;
        var (near, middle) = (m_Camera.ToView(place - ahead), m_Camera.ToView(place));
        if (near.Z < 1)
            return;

        var (centre, halfWidth) = (m_Camera.Project(middle).X, radius * m_Camera.Focal / middle.Z);
        var (top, bottom) = (
            m_Camera.Project(m_Camera.ToView(place + ahead * 0.6f)).Y,
            m_Camera.Project(m_Camera.ToView(place - ahead * 0.6f)).Y
        );
        // The nearest edge sets the strength: at a depth of 1.25 it is 0.25, and at 1 the patch is
        // gone, which matches the early return above.
        m_Flat.Color = colour.Faded(near.Z - 1);
        canvas.DrawOval(new SKRect(centre - halfWidth, top, centre + halfWidth, bottom), m_Flat);
    }
}
