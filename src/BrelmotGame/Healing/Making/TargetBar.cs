namespace BrelmotGame.Healing.Making;

/// <summary>A gauge from 0 to 100 with the window to aim for. A paler layer may stand on top of its value.</summary>
public sealed class TargetBar : Widget
{
    private const float GlideSeconds = 0.5f;
    private const float MarkerRise = 10;

    private readonly Vector2Int m_Window;
    private readonly SKColor m_Colour;
    private readonly SKColor m_UpperColour;
    private Vector2 m_Shown;

    public TargetBar(Vector2Int window, SKColor colour, SKColor upperColour = default)
    {
        (m_Window, m_Colour, m_UpperColour) = (window, colour, upperColour);
        Height = 64;
    }

    /// <summary>Shows a value at once: what the player aims by must not lag.</summary>
    public void Show(float value) => Move(new Vector2(value, 0));

    /// <summary>Moves both layers to their new levels.</summary>
    public void Glide(float value, float upper)
    {
        var from = m_Shown;
        StopTweens();
        Tween.To(this, 0, 1, GlideSeconds, done => Move(Vector2.Lerp(from, new Vector2(value, upper), done)));
    }

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Fill(Span(0, 100), Theme.Wash, 6);
        canvas.Fill(Span(0, m_Shown.Y), m_UpperColour, 6);
        canvas.Fill(Span(0, m_Shown.X), m_Colour, 6);
        var marker = SKRect.Inflate(Span(m_Window.x, m_Window.y), 0, MarkerRise - 2);
        canvas.Fill(marker, Theme.Cinnabar.Faded(0.12f), 8);
        canvas.Stroke(marker, Theme.Cinnabar, 5, 8);
    }

    private void Move(Vector2 levels)
    {
        m_Shown = levels;
        Redraw();
    }

    private SKRect Span(float from, float to) =>
        new(Size.X * from / 100, MarkerRise, Size.X * Math.Clamp(to, 0, 100) / 100, Size.Y - MarkerRise);
}
