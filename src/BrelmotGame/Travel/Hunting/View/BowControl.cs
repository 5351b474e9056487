/*
 * Shows the bow as three eased values: how far it is pulled, how far it is lowered out of sight
 * and how far it leans after the aim. Update moves each towards a target read from the Archery
 * object, and Draw turns them into the bow's place, bend and string, with the sight on top. Shoot
 * breaks into this easing by dropping the pull and restarting the clock of the recoil.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>The bow in the foreground, at rest, drawn and recoiling, and the sight.</summary>
public sealed class BowControl(Archery archery, Sprite bow) : Widget
{
    // In the units of the bow's picture, about its grip, with the arrow pointing left.
    private const float Magnification = 2.7f;
    private const float FullPull = 80;
    private const float Cant = 0.2f;

    private static readonly SKRect s_Stave = SKRect.Create(-28, -200, 100, 400);
    private static readonly Vector2 s_Tip = new(50, 192);
    private static readonly Vector2 s_Grip = new(Stage.Width / 2 + 40, 1630);

    private float m_Pull;
    private float m_Lowered;
    /// <summary>
    /// Infinity keeps the recoil at zero until the first shot.
    /// </summary>
    private float m_SecondsSinceShot = float.PositiveInfinity;
    private Vector2 m_Lean;

    private bool IsDrawn => archery.Status == BowStatus.Draw;
    private bool IsNocked => IsDrawn || archery.Status == BowStatus.Idle;

    /// <summary>
    /// The pull is set to 0 and not eased, so the string snaps forward at once.
    /// </summary>
    public void Shoot() => (m_Pull, m_SecondsSinceShot) = (0, 0);

    protected override void Update()
    {
        // The exponential makes the easing independent of the frame rate; a frame of 1/60 second
        // covers about an eighth of what is left. It uses real time, while the recoil below counts
        // game time.
        var ease = 1 - MathF.Exp(-8 * Clock.RealDeltaTime);
        // The bow gives way during slow motion, and whenever the camera is more than one unit from
        // the origin.
        var isAway = archery.Status == BowStatus.SlowMotion || archery.HumanView.Position.Length() > 1;
        m_SecondsSinceShot += Clock.DeltaTime;
        m_Pull = float.Lerp(m_Pull, IsDrawn ? 1 : 0, ease);
        m_Lowered = float.Lerp(m_Lowered, isAway ? 1 : 0, ease);
        m_Lean = Vector2.Lerp(m_Lean, IsDrawn ? archery.Aim.Sight - ViewCamera.Centre : Vector2.Zero, ease);
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (m_Lowered < 0.95f)
            DrawBow(canvas);
        if (IsDrawn)
            DrawSight(canvas, archery.Aim.Sight, archery.Aim.SightSize / 2);
        else if (archery.CanDraw)
            canvas.Ring(ViewCamera.Centre, 9, Theme.Ink.Faded(0.4f), 3);
    }

    private static void DrawSight(SKCanvas canvas, Vector2 centre, float radius)
    {
        // The wide pale pass goes first and shows as a border around the narrow red one.
        foreach (
            var (colour, width) in (ReadOnlySpan<(SKColor, float)>)[(Theme.Card.Faded(0.8f), 10), (Theme.Cinnabar, 4)]
        )
        {
            canvas.Ring(centre, radius, colour, width);
            canvas.Disc(centre, 2 + width / 2, colour);
            foreach (var arm in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
                canvas.Line(centre + arm * radius * 0.7f, centre + arm * radius * 1.35f, colour, width);
        }
    }

    private void DrawBow(SKCanvas canvas)
    {
        // Falls from 1 to 0 within 0.3 seconds of a shot, so it is 0.5 after 0.15 seconds.
        var recoil = Math.Max(0, 1 - m_SecondsSinceShot / 0.3f);
        var grip =
            s_Grip + m_Lean * 0.4f + new Vector2(0, 900 * m_Lowered - 110 * m_Pull - 40 * Ease.ThereAndBack(recoil));
        var line = ViewCamera.Centre + m_Lean - grip;

        canvas.Save();
        canvas.Translate(grip);
        // The pictured arrow points left, so both parts of the line are negated: a target straight
        // above gives a quarter turn.
        canvas.RotateRadians(MathF.Atan2(-line.Y, -line.X));
        canvas.Scale(Magnification);
        canvas.Skew(Cant, 0);

        // A full pull puts the tip at about (67.5, 178.6) and the nock at 147.5. The string is
        // drawn outside the flex scaling, which would distort its width, so it needs the bent tip
        // worked out here.
        var flex = new Vector2(1 + 0.35f * m_Pull, 1 - 0.07f * m_Pull);
        var tip = s_Tip * flex;
        var twang = recoil > 0 ? MathF.Sin(m_SecondsSinceShot * 110) * 14 * recoil : 0;
        var nock = new Vector2(tip.X + FullPull * m_Pull + twang, 0);
        Art.DrawScaled(canvas, "Wilds/Sleeve", SKRect.Create(-25, -10, 240, 150));
        canvas.Line(tip, nock, Theme.Ink, 1.6f);
        canvas.Line(tip with { Y = -tip.Y }, nock, Theme.Ink, 1.6f);

        canvas.Save();
        canvas.Scale(flex.X, flex.Y);
        Art.DrawVector(canvas, bow, s_Stave);
        canvas.Restore();

        Art.DrawScaled(canvas, "Wilds/Fist", SKRect.Create(-25, -2, 50, 50));
        if (IsNocked)
            Art.DrawScaled(canvas, "Wilds/Arrow", SKRect.Create(nock.X - 198, -15, 200, 30));
        canvas.Restore();
    }
}
