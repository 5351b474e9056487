namespace BrelmotEngine.Timing;

/// <summary>Easing curves: each maps the elapsed fraction of a tween to the fraction of the way travelled.</summary>
public static class Ease
{
    private const float Overshoot = 1.4f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>Runs slightly past the end and settles back.</summary>
    public static float OutBack(float t) => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2);

    /// <summary>Goes to the end and returns to the start.</summary>
    public static float ThereAndBack(float t) => MathF.Sin(MathF.PI * t);
}
