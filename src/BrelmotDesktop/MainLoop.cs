using System.Diagnostics;
using System.Runtime.InteropServices;
using BrelmotEngine.Pictures;

namespace BrelmotDesktop;

/// <summary>Passes the window's events to the stage, steps it at its frame rate, and draws only when it has changed.</summary>
public sealed unsafe class MainLoop(GameWindow window, Stage stage)
{
    private const float UnitsPerWheelNotch = 180;

    // After a stall, such as a dragged window or a sleeping laptop, the game goes on from where it was.
    private const float LongestFrameSeconds = 0.25f;

    // After this long without a touch, the player is reading, and what the screens before this one needed can go.
    private static readonly TimeSpan s_StillTime = TimeSpan.FromSeconds(2);

    // After the window is resized, changes pixel size or is uncovered, it is drawn afresh in every frame for this long: the
    // system may show the first frame at the old size, or drop it, while the window settles.
    private static readonly TimeSpan s_SettleTime = TimeSpan.FromSeconds(0.3);

    private readonly SDL_Cursor* m_Arrow = SDL_GetDefaultCursor();
    private readonly SDL_Cursor* m_Hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private long m_DrawsUntil = Stopwatch.GetTimestamp() + Ticks(s_SettleTime);
    private bool m_IsMinimised;
    private bool m_HasFocus = true;
    private bool m_IsKeepingDisplayAwake;
    private bool m_IsTyping;
    private long m_LastInput = Stopwatch.GetTimestamp();
    private bool m_HasGivenBack;

    /// <summary>Runs until the player or the game asks to close, then pauses the stage so that it saves.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var speaker = new Speaker();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!stage.IsQuitting)
        {
            HandleEvents(lastFrame);
            FollowDisplaySleep();
            var now = Stopwatch.GetTimestamp();
            var seconds = Math.Min((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, LongestFrameSeconds);
            lastFrame = now;
            if (m_IsMinimised)
                continue;

            stage.Step(seconds);
            speaker.Feed(stage.Mixer, seconds);
            // A picture that stood in for another size is replaced as soon as that one is ready, not at the next hover.
            if (stage.NeedsDrawing || now < m_DrawsUntil || Art.IsBehind)
                Draw();
            // Only while nothing moves, for it holds up a frame.
            else if (!m_HasGivenBack && Stopwatch.GetElapsedTime(m_LastInput, now) > s_StillTime)
            {
                window.GiveBackMemory();
                m_HasGivenBack = true;
            }
        }
        stage.Pause();
    }

    private static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Stopwatch.Frequency);

    private void Draw()
    {
        stage.Input.RefreshHover();
        FollowInput();
        window.Draw(stage);
    }

    /// <summary>Has a frame drawn at the end of this round of events, and more while the window settles.</summary>
    private void Redraw() => m_DrawsUntil = Stopwatch.GetTimestamp() + Ticks(s_SettleTime);

    /// <summary>Ctrl+C in the terminal, or logging out, closes the game as its close button does.</summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until the next frame is due, then takes every event that has queued up.</summary>
    private void HandleEvents(long lastFrame)
    {
        var left = TimeSpan.FromSeconds(1.0 / Math.Max(1, stage.FrameRate)) - Stopwatch.GetElapsedTime(lastFrame);
        if (m_IsMinimised)
            SDL_WaitEvent(null);
        else if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);

        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(SDL_Event e)
    {
        // Keyboard, text and mouse events come in one block of numbers.
        if (e.Type is >= SDL_EventType.SDL_EVENT_KEY_DOWN and < SDL_EventType.SDL_EVENT_JOYSTICK_AXIS_MOTION)
            (m_LastInput, m_HasGivenBack) = (Stopwatch.GetTimestamp(), false);
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                m_IsMinimised = true;
                stage.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                m_IsMinimised = false;
                Redraw();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                m_HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                m_HasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Redraw();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsHeld:
                input.Move(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.Viewport.ToCanvas(e.motion.x, e.motion.y), e.motion.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.Viewport.ToCanvas(e.button.x, e.button.y), e.button.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.Viewport.ToCanvas(e.button.x, e.button.y), e.button.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel((e.wheel.x - e.wheel.y) * UnitsPerWheelNotch);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.Translate(e.key) is { } key:
                input.PressKey(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the display awake while the game is in front and the setting asks for it, and lets it sleep otherwise.</summary>
    private void FollowDisplaySleep()
    {
        stage.IsInFront = m_HasFocus && !m_IsMinimised;
        if (m_IsKeepingDisplayAwake == stage.KeepsDisplayAwake)
            return;
        m_IsKeepingDisplayAwake = stage.KeepsDisplayAwake;
        if (m_IsKeepingDisplayAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    /// <summary>Keeps the cursor's shape and the input method in step with what is hovered and focused.</summary>
    private void FollowInput()
    {
        SDL_SetCursor(stage.Input.IsOverPressable ? m_Hand : m_Arrow);
        var focused = stage.Input.Focused;
        if (focused != null)
        {
            var caret = window.Viewport.ToWindow(focused.CaretBounds);
            var area = new SDL_Rect
            {
                x = (int)caret.Left,
                y = (int)caret.Top,
                w = (int)caret.Width,
                h = (int)caret.Height,
            };
            SDL_SetTextInputArea(window.Handle, &area, 0);
        }
        if (m_IsTyping == (focused != null))
            return;
        m_IsTyping = focused != null;
        if (m_IsTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
