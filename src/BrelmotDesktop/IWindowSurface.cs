namespace BrelmotDesktop;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws one frame on a canvas of the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);

    /// <summary>Lets go of what was kept for drawing and has not been used for this long.</summary>
    void ForgetUnused(TimeSpan unusedFor);
}
