namespace BrelmotGame.Startup;

/// <summary>The first thing on screen. It is up before a language is chosen, so it has no words.</summary>
public sealed class SplashScreen : Widget
{
    private const string Inkstone = "Framework/Inkstone";
    private const float InkstoneSize = 520;

    public SplashScreen()
    {
        BlocksInput = true;
        Add(new Landscape(withSky: true));
        Add(new Picture(Inkstone, InkstoneSize).Centered());
    }

    /// <summary>The pictures that it draws, its landscape's among them, so that they can be read before it is shown.</summary>
    public static IEnumerable<Sprite> Pictures =>
        Landscape.Pictures(withSky: true).Select(bitmap => bitmap.Picture).Append(Inkstone);

    /// <summary>
    /// Each picture at the size that it is drawn at, in canvas units, so that its bitmap can be drawn on another thread
    /// before the first frame: on the thread that draws, they cost that frame some 20 ms.
    /// </summary>
    public static IEnumerable<(Sprite Picture, SKSize Size)> Bitmaps()
    {
        var drawn = Art.SizeOf(Inkstone);
        var inkstone = SKRect.Create(InkstoneSize, InkstoneSize).AspectFit(new SKSize(drawn.X, drawn.Y));
        return Landscape.Pictures(withSky: true).Append((Inkstone, inkstone.Size));
    }
}
