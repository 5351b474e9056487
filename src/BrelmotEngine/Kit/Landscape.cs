namespace BrelmotEngine.Kit;

/// <summary>Paper with misty hills along the bottom, and along the top if asked: the ground of every screen.</summary>
public sealed class Landscape(bool withSky = false) : Widget
{
    private const float HillsHeight = 360;

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Fill(Area, Background.Alpha > 0 ? Background : Theme.Paper);
        if (withSky)
            Art.Draw(canvas, "Kit/FarHills", SKRect.Create(Size.X, HillsHeight));
        Art.Draw(canvas, "Kit/NearHills", Area with { Top = Size.Y - HillsHeight });
    }
}
