namespace BrelmotGame.Startup;

/// <summary>The first thing on screen. It is up before a language is chosen, so it has no words.</summary>
public sealed class SplashScreen : Widget
{
    public SplashScreen()
    {
        BlocksInput = true;
        Add(new Landscape(withSky: true));
        Add(new Picture("Framework/Inkstone", 520).Centered());
    }
}
