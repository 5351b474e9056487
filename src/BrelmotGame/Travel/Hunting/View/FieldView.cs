using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>Paints the field in perspective: the backdrop, then all that stands on it from far to near.</summary>
public sealed class FieldView(ShootingField field, ViewCamera camera) : Widget
{
    private const float ClearDistance = 16;
    private const float HazeStep = 9;
    private const int MostHazeSteps = 4;

    // Nearer than this a tree would fill the view as the replay flies through it.
    private const float NearestProp = 1.6f;

    private readonly Backdrop m_Backdrop = new(field, camera);
    private readonly List<(float Depth, Body? Body, Arrow? Arrow)> m_Order = [];

    protected override void Draw(SKCanvas canvas)
    {
        m_Backdrop.Draw(canvas);

        m_Order.Clear();
        foreach (var body in field.Bodies)
            m_Order.Add((camera.ToView(body.Position).Z, body, null));
        foreach (var arrow in field.Arrows)
            m_Order.Add((camera.ToView(arrow.Nock with { Y = field.Floor }).Z, null, arrow));
        m_Order.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        foreach (var (depth, body, arrow) in m_Order)
        {
            if (arrow != null)
                ArrowPainter.Draw(canvas, camera, arrow);
            else if (depth > (body is Prop ? NearestProp : ViewCamera.NearPlane))
                DrawBody(canvas, body!);
        }
    }

    protected override void OnDestroy() => m_Backdrop.Dispose();

    private void DrawBody(SKCanvas canvas, Body body)
    {
        // A card is drawn flat, so it is pinned by the point that is aimed at, where errors would show.
        var pin = body switch
        {
            Target target => target.Height,
            AIAnimalControl animal => animal.Figure.Trunk.Y,
            _ => 0,
        };
        var view = camera.ToView(body.Position + Vector3.UnitY * pin);
        if (view.Z <= ViewCamera.NearPlane)
            return;
        var scale = camera.Focal / view.Z;
        var foot = camera.Project(view) + new Vector2(0, pin * scale);

        if (body is Prop prop)
        {
            var size = prop.Size * scale;
            var haze = (int)Math.Clamp((prop.Position.Length() - ClearDistance) / HazeStep + 1, 0, MostHazeSteps);
            var area = SKRect.Create(foot.X - size.X / 2, foot.Y - size.Y * 0.97f, size.X, size.Y);
            new Wash(prop.Group.Picture, prop.Group.Colour, haze * 0.16f).Draw(canvas, area, prop.IsMirrored);
            return;
        }

        canvas.Save();
        canvas.Translate(foot);
        canvas.Scale(scale, -scale);
        if (body is AIAnimalControl quarry)
            AnimalPainter.Draw(canvas, quarry);
        else
            TargetPainter.Draw(canvas, (Target)body);
        canvas.Restore();
    }
}
