/*
 * Keeps one bitmap the size of the window's surface, has the caller draw into it, and copies it
 * across on every present. A size change replaces the bitmap; otherwise the last frame's pixels
 * are still in it when drawing begins.
 */
namespace BrelmotDesktop;

/// <summary>Draws into a bitmap and copies it to the window, for a machine with no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap m_Bitmap = new();

    /// <summary>An SDL view of a bitmap's pixels; the caller destroys it.</summary>
    public static SDL_Surface* ViewOf(SKBitmap bitmap) =>
        SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );

    /// <summary>
    /// Bgra8888 names the order of bytes and ARGB8888 the order within a 32-bit number, so on a
    /// little-endian machine ViewOf reads these pixels unconverted.
    /// </summary>
    public static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        // Asked for anew on each frame, because SDL invalidates the old surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        if (m_Bitmap.Width != target->w || m_Bitmap.Height != target->h)
        {
            m_Bitmap.Dispose();
            m_Bitmap = NewBitmap(target->w, target->h);
        }
        using (var canvas = new SKCanvas(m_Bitmap))
            draw(canvas, m_Bitmap.Info.Size);

        var source = ViewOf(m_Bitmap);
        // A plain copy: blending would mix in what the window showed before.
        SDL_SetSurfaceBlendMode(source, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void StartAfresh() { }

    public void Dispose() => m_Bitmap.Dispose();
}
