/*
 * Turns an SDL key code and the modifiers held with it into an engine key, or null when nothing
 * matches.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The keys and shortcuts that the engine knows.</summary>
public static class KeyMap
{
    static readonly SDL_Keymod shortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Named keys ignore modifiers, while the four letters match only as shortcuts: C with Ctrl
    /// gives Copy, C alone gives null.
    /// </summary>
    public static Key? Find(SDL_Keycode code, SDL_Keymod modifiers) => (code, IsShortcut(modifiers)) switch
    {
        (SDLK_ESCAPE or SDLK_AC_BACK, _) => Key.Escape,
        (SDLK_RETURN or SDLK_KP_ENTER, _) => Key.Enter,
        (SDLK_SPACE, _) => Key.Space,
        (SDLK_TAB, _) => Key.Tab,
        (SDLK_BACKSPACE, _) => Key.Backspace,
        (SDLK_DELETE, _) => Key.Delete,
        (SDLK_LEFT, _) => Key.Left,
        (SDLK_RIGHT, _) => Key.Right,
        (SDLK_UP, _) => Key.Up,
        (SDLK_DOWN, _) => Key.Down,
        (SDLK_HOME, _) => Key.Home,
        (SDLK_END, _) => Key.End,
        (SDLK_A, true) => Key.SelectAll,
        (SDLK_C, true) => Key.Copy,
        (SDLK_X, true) => Key.Cut,
        (SDLK_V, true) => Key.Paste,
        _ => null,
    };

    /// <summary>
    /// The mask joins the left and right keys, so either one must suffice; equality would demand
    /// both.
    /// </summary>
    static bool IsShortcut(SDL_Keymod modifiers) => (modifiers & shortcutModifier) != 0;
}
