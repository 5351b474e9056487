namespace BrelmotEngine.Widgets;

/// <summary>Bursts of fading specks.</summary>
public sealed class Particles : Widget
{
    // Spreads the specks evenly with no call on the game's random source, which a mere effect must not disturb.
    private const float GoldenAngle = 2.39996f;

    private readonly List<(Vector2 Origin, Vector2 Reach, SKColor Colour, double Born, float Seconds)> m_Specks = [];
    private int m_Emitted;

    public float SpeckRadius { get; set; } = 9;

    /// <param name="origin">In this widget's coordinates; its centre when none.</param>
    public void Burst(SKColor colour, Vector2? origin = null, int count = 24, float radius = 240, float seconds = 0.8f)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(++m_Emitted * GoldenAngle);
            var reach = new Vector2(cos, sin) * radius * (0.4f + 0.6f * (m_Emitted * 7 % 11) / 10);
            m_Specks.Add((origin ?? Size / 2, reach, colour, Clock.Time, seconds));
        }
    }

    protected override void Update()
    {
        if (m_Specks.Count == 0)
            return;
        m_Specks.RemoveAll(speck => Clock.Time - speck.Born >= speck.Seconds);
        Redraw();
    }

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var (origin, reach, colour, born, seconds) in m_Specks)
        {
            var t = Math.Min(1, (float)(Clock.Time - born) / seconds);
            canvas.Disc(origin + reach * Ease.OutCubic(t), SpeckRadius * (1 - t / 2), colour.Faded(1 - t));
        }
    }
}
