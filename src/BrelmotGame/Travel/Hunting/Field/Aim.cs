namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>The sight: it starts in the middle, moves as the pointer does, and drifts with a weak arm.</summary>
/// <param name="controlPower">The most that it drifts, in canvas units a second.</param>
public sealed class Aim(float controlPower)
{
    private const float TurnRate = 3;

    private static readonly Vector2 s_Reach = new Vector2(Stage.Width, Stage.Height) / 1.5f;
    private static readonly Vector2 s_DegreesPerReach = new(40, -10);

    private Vector2 m_LastPos;

    /// <summary>On the canvas, which it may leave.</summary>
    public Vector2 Sight { get; private set; } = ViewCamera.Centre;

    public float DrawTime { get; private set; }

    public float SightSize => Math.Clamp((1 - 0.6f * DrawTime) * 108, 75, 108);

    public void Begin(Vector2 pointer) => (m_LastPos, Sight, DrawTime) = (pointer, ViewCamera.Centre, 0);

    public void Move(Vector2 pointer) => (Sight, m_LastPos) = (Sight + pointer - m_LastPos, pointer);

    /// <summary>Sways the sight and turns the camera after it.</summary>
    public void Step(ViewCamera camera, float seconds)
    {
        DrawTime += seconds;
        var (across, up) = (Noise.At(DrawTime, m_LastPos.Length()), Noise.At(m_LastPos.Length(), DrawTime));
        Sight += new Vector2(across, -up) * (across > 0.5f ? 1 : -1) * controlPower * seconds;

        var reach = Vector2.Clamp((Sight - ViewCamera.Centre) / s_Reach, new Vector2(-2), new Vector2(2));
        camera.Angles = Vector2.Lerp(camera.Angles, reach * s_DegreesPerReach, Math.Min(1, TurnRate * seconds));
    }
}
