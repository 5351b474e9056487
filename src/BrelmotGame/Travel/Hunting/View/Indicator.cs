/*
 * Gives each living animal either an alarm sign or an edge pointer, depending on whether its
 * look-at point projects inside the widget. Update keeps the rise of each sign in m_Marks, and
 * Draw reads it from there. Pointers appear only while the bow is idle or drawn, whereas signs do
 * not depend on the bow.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>Marks the animals: an alarm sign over those in view, and a pointer at the screen's edge for the others.</summary>
public sealed class Indicator(Archery archery) : Widget
{
    private const float Inset = 80;
    private const float BadgeRadius = 48;
    private const float MarkSeconds = 0.5f;

    /// <summary>How far each alarm sign has risen, from 0 to 1.</summary>
    private readonly Dictionary<AIAnimalControl, float> m_Marks = [];

    protected override void Update()
    {
        foreach (var animal in archery.AiAnimalControls)
        {
            // An animal not yet in the table starts from 0, and the sign takes half a second to
            // rise, in real time: 0.25 seconds bring it to 0.5.
            var risen = Math.Min(1, m_Marks.GetValueOrDefault(animal) + Clock.RealDeltaTime / MarkSeconds);
            // Falling below Wary drops the sign at once, so the next alarm rises from the start.
            m_Marks[animal] = animal.Vigilance >= AIAnimalControl.Wary ? risen : 0;
        }
    }

    protected override void Draw(SKCanvas canvas)
    {
        var camera = archery.HumanView;
        foreach (var animal in archery.AiAnimalControls.Where(animal => !animal.IsDead))
        {
            // The pointer uses these view coordinates undivided by depth, so left and right stay
            // correct for an animal behind the camera.
            var view = camera.ToView(animal.CameraLookAt);
            if (view.Z > ViewCamera.NearPlane && Area.Contains(camera.Project(view)))
                DrawMark(canvas, camera, animal);
            else if (archery.Status is BowStatus.Idle or BowStatus.Draw)
                DrawPointer(canvas, animal, Vector2.Normalize(new Vector2(view.X, -view.Y)));
        }
    }

    private void DrawMark(SKCanvas canvas, ViewCamera camera, AIAnimalControl animal)
    {
        var risen = Ease.OutCubic(m_Marks.GetValueOrDefault(animal));
        // The sign hangs above the head, another point than the one tested in Draw, so its depth
        // needs its own check.
        var view = camera.ToView(animal.HeadPoint + Vector3.UnitY * animal.Row.ModelAsset.HeadRadius * 2.6f);
        if (risen <= 0 || view.Z <= ViewCamera.NearPlane)
            return;

        var colour = animal.Vigilance >= AIAnimalControl.Alarmed ? Theme.Cinnabar : Constant.Color.Orange;
        canvas.Save();
        canvas.Translate(camera.Project(view));
        // The sign swings upright from a quarter turn while it grows.
        canvas.RotateDegrees(90 * (1 - risen));
        canvas.Scale(risen);
        Art.Draw(canvas, "Wilds/Alarm", SKRect.Create(-40, -84, 80, 80), colour);
        canvas.Restore();
    }

    private void DrawPointer(SKCanvas canvas, AIAnimalControl animal, Vector2 direction)
    {
        // Distance along the direction to the side and to the top or bottom edge; the smaller is
        // met first. With 400 by 800 of room and a direction of (0.8, 0.6) these are 500 and 1333,
        // so the badge sits 500 out, at (400, 300) from the centre.
        var room = (ViewCamera.Centre - new Vector2(Inset)) / Vector2.Abs(direction);
        var place = ViewCamera.Centre + direction * Math.Min(room.X, room.Y);
        var colour = animal.Row.IsAggressive ? Theme.Cinnabar : Theme.Ink;
        var (tip, across) = (place + direction * (BadgeRadius + 24), new Vector2(-direction.Y, direction.X) * 15);
        canvas.Line(tip, tip - direction * 15 + across, colour, 7);
        canvas.Line(tip, tip - direction * 15 - across, colour, 7);
        canvas.Disc(place, BadgeRadius, Theme.Card);
        canvas.Ring(place, BadgeRadius, colour, 4);
        Art.Draw(canvas, animal.Row.Icon, SKRect.Create(place.X - 40, place.Y - 46, 80, 80), animal.Coat);
    }
}
