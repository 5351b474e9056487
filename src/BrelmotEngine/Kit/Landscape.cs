namespace BrelmotEngine.Kit;

/// <summary>Paper with misty hills along the bottom, and along the top if asked: the ground of every screen.</summary>
public sealed class Landscape(bool withSky = false) : Widget
{
    private const float HillsHeight = 360;
    private static readonly Sprite s_FarHills = "Kit/FarHills";
    private static readonly Sprite s_NearHills = "Kit/NearHills";

    /// <summary>The pictures that one as wide as the canvas draws, at the sizes that it draws them.</summary>
    public static IEnumerable<(Sprite Picture, SKSize Size)> Pictures(bool withSky)
    {
        var hills = new SKSize(Stage.Width, HillsHeight);
        return withSky ? [(s_FarHills, hills), (s_NearHills, hills)] : [(s_NearHills, hills)];
    }

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Fill(Area, Background.Alpha > 0 ? Background : Theme.Paper);
        if (withSky)
            Art.Draw(canvas, s_FarHills, SKRect.Create(Size.X, HillsHeight));
        Art.Draw(canvas, s_NearHills, Area with { Top = Size.Y - HillsHeight });
    }
}
