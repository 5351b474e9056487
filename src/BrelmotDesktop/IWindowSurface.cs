namespace BrelmotDesktop;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws one frame on a canvas of the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);

    /// <summary>
    /// Lets go of all that the frames so far have left with the graphics driver, for a still window: the next frame builds
    /// again what it draws.
    /// </summary>
    void StartAfresh();
}
