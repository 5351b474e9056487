namespace BrelmotFramework.Interface;

/// <summary>The picture that covers the screen from the first frame until the loading screen is ready.</summary>
public sealed class SplashComponent(Widget splash) : BrelmotFrameworkComponent
{
    public void HideSplash() => splash.Destroy();

    protected override void Awake()
    {
        base.Awake();
        Stage.Current[Layer.Overlay].Add(splash);
    }
}
