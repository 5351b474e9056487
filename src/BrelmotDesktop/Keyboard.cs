/*
 * Turns SDL key presses into the engine's keys for the main loop, which passes on whatever is not
 * null. Ordinary letters give null here, since typed text arrives by a separate event.
 */
using BrelmotEngine.Input;

namespace BrelmotDesktop;

internal static class Keyboard
{
    public static Key? Translate(SDL_KeyboardEvent key)
    {
        // Either Ctrl or the GUI key, which is Command on a Mac, is enough. A, C, X and V without
        // one fall through to null.
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.key switch
        {
            // Holding one of these down must not press button after button.
            SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => Key.Enter,
            SDL_Keycode.SDLK_SPACE when !key.repeat => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
