namespace BrelmotDesktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudgetBytes = 64 << 20;

    private readonly SDL_Window* m_Window;
    private SDL_GLContextState* m_Context;
    private GRContext m_Graphics;
    private SKSurface? m_Surface;
    private SKSizeI m_Size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        m_Window = window;
        m_Context = context;
        m_Graphics = graphics;
    }

    /// <summary>Must be called before the window is made.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>None where the machine has no working OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window) =>
        TryConnect(window, out var context) is { } graphics ? new OpenGlSurface(window, context, graphics) : null;

    /// <summary>A new OpenGL context of the window, made current, and the drawing library's context over it.</summary>
    private static GRContext? TryConnect(SDL_Window* window, out SDL_GLContextState* context)
    {
        context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        SDL_GL_SetSwapInterval(1);
        // Skia also probes for EGL by name, and GLX answers any name with a pointer that must not be called.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // Paths drawn through the stencil need many more shader programs, each dear where OpenGL runs in software.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions != null && GRContext.CreateGl(functions, options) is { } graphics)
        {
            graphics.SetResourceCacheLimit(TextureBudgetBytes);
            return graphics;
        }
        SDL_GL_DestroyContext(context);
        context = null;
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        if (m_Surface == null || m_Size != new SKSizeI(width, height))
        {
            m_Size = new SKSizeI(width, height);
            m_Surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            m_Surface = SKSurface.Create(m_Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (m_Surface == null)
            return;
        draw(m_Surface.Canvas, m_Size);
        m_Graphics.Flush();
        SDL_GL_SwapWindow(m_Window);
    }

    // Where OpenGL runs in software, the driver keeps every shader program it has compiled, and its textures, in the
    // process's own memory, and only the end of their context returns all of it: purging the drawing library's caches
    // leaves most behind. So a still window changes to a new context, which is cheap; what the next frame draws is
    // compiled and uploaded again, from bitmaps that the game keeps anyway.
    public void StartAfresh()
    {
        var graphics = TryConnect(m_Window, out var context);
        // The old context's objects are purged or deleted in it, so it is made current again.
        SDL_GL_MakeCurrent(m_Window, m_Context);
        if (graphics == null)
        {
            m_Graphics.PurgeResources();
            return;
        }
        Disconnect();
        m_Context = context;
        m_Graphics = graphics;
        SDL_GL_MakeCurrent(m_Window, m_Context);
    }

    public void Dispose() => Disconnect();

    private void Disconnect()
    {
        m_Surface?.Dispose();
        m_Surface = null;
        m_Graphics.Dispose();
        SDL_GL_DestroyContext(m_Context);
    }
}
