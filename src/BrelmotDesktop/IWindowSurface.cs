namespace BrelmotDesktop;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws one frame on a canvas of the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);

    /// <summary>
    /// Lets go of every texture that no frame is drawing, for a still window: the next frame uploads again what it draws,
    /// from bitmaps that the game keeps anyway.
    /// </summary>
    void ForgetTextures();
}
