/*
 * Translates SDL's key events into the engine's keys and modifiers for EventPump, going by the
 * keycode, which follows the keyboard layout, and not by the key's physical place.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Salient.Desktop;

static class Keyboard
{
    /// <summary>
    /// The ranges count on letters, digits and function keys being consecutive in Key too: SDLK_C
    /// is 2 past SDLK_A and gives Key.A + 2. Keys not listed give Key.None.
    /// </summary>
    public static Key KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(press.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(press.key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(press.key - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => Key.None,
    };

    public static KeyModifiers ModifiersOf(in SDL_KeyboardEvent press)
    {
        // On macOS the Command key counts as Control. Each mask covers the left and the right key.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((press.mod & control) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }
}
