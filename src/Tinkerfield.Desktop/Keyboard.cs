/*
 * Maps SDL's keycodes, scancodes and modifier masks to the engine's Key and Modifiers. KeyOf first
 * tries the printed letter and falls back to KeyAt, which goes by the key's place. A key that
 * prints A gives Key.A wherever it sits, while a Cyrillic layout has no Latin keycode and so takes
 * the letter of the place.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Tinkerfield.Desktop;

/// <summary>Translates SDL's keys into the engine's.</summary>
internal static class Keyboard
{
    /// <summary>Letters go by what is printed on them where that is Latin; digits and all else go by place.</summary>
    public static Key KeyOf(in SDL_KeyboardEvent stroke) => stroke.key is >= SDLK_A and <= SDLK_Z
        ? Key.A + (int)(stroke.key - SDLK_A)
        : KeyAt(stroke.scancode);

    /// <summary>
    /// The GUI key counts as Control, just as KeyAt maps it; left and right keys are not told
    /// apart.
    /// </summary>
    public static Modifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Modifiers.Control : Modifiers.None);

    /// <summary>
    /// The ranges work by offset, so Key must keep A to Z and Digit1 to Digit9 consecutive. Zero
    /// has its own case because SDL places it after 9.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        _ => Key.None,
    };
}
