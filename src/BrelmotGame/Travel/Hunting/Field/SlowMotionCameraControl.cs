namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>Flies the camera after an arrow, over its shoulder.</summary>
public sealed class SlowMotionCameraControl(ViewCamera camera, Arrow arrow)
{
    // The camera makes up a tenth of its lag in each such span of game time.
    private const float StepSeconds = 0.004f;
    private const float LagKept = 0.9f;

    private static readonly Vector3 s_Shoulder = new(0.5f, 0.35f, 0);

    public void Step(float seconds)
    {
        if (arrow.Status != ArrowStatus.Flying)
            return;
        var ease = 1 - MathF.Pow(LagKept, seconds / StepSeconds);
        camera.Position = Vector3.Lerp(camera.Position, arrow.Nock + s_Shoulder, ease);
        camera.Angles = Vector2.Lerp(camera.Angles, camera.AnglesTo(arrow.Head), ease);
    }
}
