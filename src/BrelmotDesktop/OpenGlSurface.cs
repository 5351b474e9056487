namespace BrelmotDesktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudgetBytes = 64 << 20;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly GRContext m_Graphics;
    private SKSurface? m_Surface;
    private SKSizeI m_Size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        m_Window = window;
        m_Context = context;
        m_Graphics = graphics;
        graphics.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>Must be called before the window is made.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>None where the machine has no working OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        SDL_GL_SetSwapInterval(1);
        // Skia also probes for EGL by name, and GLX answers any name with a pointer that must not be called.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // Paths drawn through the stencil need many more shader programs, each dear where OpenGL runs in software.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions != null && GRContext.CreateGl(functions, options) is { } graphics)
            return new OpenGlSurface(window, context, graphics);
        SDL_GL_DestroyContext(context);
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

    // Where OpenGL runs in software a texture is one more copy of a bitmap in the process's own memory.
    public void ForgetTextures() => m_Graphics.PurgeResources();

    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Graphics.Dispose();
        SDL_GL_DestroyContext(m_Context);
    }
}
