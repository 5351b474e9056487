namespace BrelmotGame.Startup;

/// <summary>The first thing on screen. It is up before a language is chosen, so it has no words.</summary>
public sealed class SplashScreen : Widget
{
    private const string Inkstone = "Framework/Inkstone";

    public SplashScreen()
    {
        BlocksInput = true;
        Add(new Landscape(withSky: true));
        Add(new Picture(Inkstone, 520).Centered());
    }

    /// <summary>The pictures that it draws, its landscape's among them, so that they can be read before it is shown.</summary>
    public static IEnumerable<Sprite> Pictures => ["Kit/FarHills", "Kit/NearHills", Inkstone];
}
