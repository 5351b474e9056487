using BrelmotEngine.Kit;
using BrelmotEngine.Pictures;
using BrelmotGame.Foundation.Loading;

namespace BrelmotDesktop;

/// <summary>The resizable window, and how the stage is drawn in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "砚澜旧纪";
    private const float ShareOfScreenHeight = 0.9f;
    private const int IconSize = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IWindowSurface m_Surface;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        m_Surface = surface;
        // A window is watched as it moves, where a frame that waits for a bitmap is a stutter; a picture of the screen is not.
        Art.DrawsAhead = true;
        SDL_SetWindowMinimumSize(handle, (int)Stage.Width / 4, (int)Stage.Height / 4);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>In the units of pointer events, which on a dense display are not pixels.</summary>
    internal Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>None where there is no display.</summary>
    /// <param name="whileOpening">
    /// Called with the pixel scale that the window is likely to have, before the slow part of opening it, so that other
    /// threads can get the first frame ready meanwhile.
    /// </param>
    public static GameWindow? TryOpen(Action<float>? whileOpening = null)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // The display may sleep until the main loop finds the game in front with the setting on.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return null;

        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? (int)(screen.h * ShareOfScreenHeight)
            : (int)Stage.Height / 2;
        var width = (int)MathF.Round(height * Stage.Width / Stage.Height);
        whileOpening?.Invoke(Viewport.Fit(width, height).Scale);

        OpenGlSurface.Prepare();
        var handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && OpenGlSurface.TryCreate(handle) is { } surface)
            return new GameWindow(handle, surface);

        SDL_DestroyWindow(handle);
        handle = SDL_CreateWindow(Title, width, height, Flags);
        return handle == null ? null : new GameWindow(handle, new SoftwareSurface(handle));
    }

    public void Draw(Stage stage)
    {
        m_Surface.Present(
            (canvas, size) =>
            {
                var viewport = Viewport.Fit(size.Width, size.Height);
                canvas.Clear(Theme.Wash);
                if (viewport.Origin.X >= 1)
                    DrawSides(canvas, size, viewport);
                canvas.Save();
                canvas.Translate(viewport.Origin);
                stage.Draw(canvas, viewport.Scale);
                canvas.Restore();
            }
        );
    }

    /// <summary>
    /// Lets go of every bitmap of the pictures, of all that the graphics driver holds, even for the screen on show, which the
    /// window goes on showing as it was drawn, and of the parsed database files, and gives the memory back to the system. It
    /// takes a few tens of milliseconds, so it is for a moment when nothing moves. The next frame, mostly the answer to a
    /// hover or a press, builds again what it draws: on the main screen, with OpenGL in software, some 60 ms instead of 6.
    /// </summary>
    public void GiveBackMemory()
    {
        Art.ForgetBitmaps();
        ContentLibrary.LetShippedNodesGo();
        m_Surface.StartAfresh();
        // The glyph outlines and decoded images that the drawing library keeps for itself.
        SKGraphics.PurgeAllCaches();
        ProcessMemory.GiveBack();
    }

    /// <summary>Shows a message over the window, or alone where there is none yet, and returns once it has been dismissed.</summary>
    public static void Tell(string message, GameWindow? over = null) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            Title,
            message,
            over == null ? null : over.Handle
        );

    /// <summary>The game's icon on a clear ground: the window's, and the one that a desktop shows for the game.</summary>
    public static SKBitmap DrawIcon(int size)
    {
        var bitmap = SoftwareSurface.NewBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Art.DrawVector(canvas, "Kit/AppIcon", SKRect.Create(size, size));
        return bitmap;
    }

    public void SetIcon()
    {
        using var bitmap = DrawIcon(IconSize);
        var icon = SoftwareSurface.ViewOf(bitmap);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Art.DrawsAhead = false;
        m_Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Hills that run on to both edges of a wide window, mirrored so that their ridges join.</summary>
    private static void DrawSides(SKCanvas canvas, SKSizeI size, Viewport viewport)
    {
        var stage = viewport.ToWindow(SKRect.Create(Stage.Width, Stage.Height));
        var tiles = (int)MathF.Ceiling(viewport.Origin.X / stage.Width);
        for (var tile = -tiles; tile <= tiles; tile++)
        {
            if (tile == 0)
                continue;
            canvas.Save();
            canvas.Translate(stage.Left + tile * stage.Width, 0);
            canvas.Scale(tile % 2 == 0 ? 1 : -1, 1, stage.Width / 2, 0);
            canvas.Scale(viewport.Scale);
            Art.Draw(canvas, "Kit/NearHills", SKRect.Create(0, Stage.Height * 0.42f, Stage.Width, 520));
            Art.Draw(canvas, "Kit/NearHills", SKRect.Create(0, Stage.Height - 360, Stage.Width, 360));
            canvas.Restore();
        }
        canvas.Fill(new SKRect(stage.Left - 2, 0, stage.Right + 2, size.Height), Theme.Gold);
    }
}
