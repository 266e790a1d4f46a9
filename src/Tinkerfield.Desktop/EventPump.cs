/*
 * Turns SDL events into the engine's input events, once per pass of the main loop. Run drains the
 * queue, sends quit requests to Host and posts whatever Translate recognises, stamped with the
 * current modifiers. Finger numbers and modifiers are kept between calls and cleared when focus is
 * lost. Positions come out in pixels with y counted from the bottom, while SDL counts from the
 * top.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tinkerfield.Desktop;

/// <summary>Empties SDL's event queue into the engine's.</summary>
internal sealed class EventPump(GameWindow window)
{
    // A finger's number is its place here, so that the first one down is always 0.
    private readonly List<SDL_FingerID?> fingers = [];

    // As of the event being read; SDL's own state already holds the keys of later events in the queue.
    private Modifiers modifiers;

    public unsafe void Run()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
                Host.Quit();
            else if (Translate(next) is { } input)
                InputSystem.Post(input with { Modifiers = modifiers });
        }

        // Updated only once the queue is empty, so the events of one run are all converted with
        // the same size.
        Display.Size = window.PixelSize;
    }

    private InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(MousePoint(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Click(next.button),
        SDL_EVENT_MOUSE_WHEEL => Scroll(next.wheel),
        SDL_EVENT_FINGER_DOWN => Touch(InputKind.PointerDown, next.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(InputKind.PointerMove, next.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(InputKind.PointerUp, next.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => Stroke(next.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(next.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_LOST => LoseFocus(),
        _ => null,
    };

    private InputEvent? Click(in SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;

        var point = MousePoint(click.x, click.y);
        return click.down ? InputEvent.Down(point) : InputEvent.Up(point);
    }

    /// <summary>Some systems turn the wheel sideways while Shift is held.</summary>
    private InputEvent? Scroll(in SDL_MouseWheelEvent wheel)
    {
        // With Shift held and no vertical movement, a sideways 1 becomes -1 notch. Zero either way
        // posts nothing.
        var notches = wheel.y == 0 && modifiers.HasFlag(Modifiers.Shift) ? -wheel.x : wheel.y;
        return notches == 0 ? null : InputEvent.Scroll(MousePoint(wheel.mouse_x, wheel.mouse_y), notches);
    }

    /// <summary>Only a touch screen counts: a trackpad's fingers move the mouse.</summary>
    private InputEvent? Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        var number = kind == InputKind.PointerDown ? NumberNewFinger(touch.fingerID) : fingers.IndexOf(touch.fingerID);
        // Movement or release of a finger that is not in the list, such as one held down when
        // focus was lost, is ignored.
        if (number < 0)
            return null;

        // The place is freed only after its number was read, so the release still carries it.
        if (kind == InputKind.PointerUp)
            fingers[number] = null;
        // Touches arrive as shares of the window: (0.25, 0.1) at 1280 by 720 becomes (320, 648).
        return new InputEvent(kind) { Pointer = number, Position = new Vector2(touch.x, 1 - touch.y) * Display.Size };
    }

    private int NumberNewFinger(SDL_FingerID finger)
    {
        // Freed places are reused before the list grows. If fingers 0 and 1 are down and 0 lifts,
        // the next finger becomes 0 while the other stays 1.
        if (!fingers.Contains(null))
            fingers.Add(null);

        var number = fingers.IndexOf(null);
        fingers[number] = finger;
        return number;
    }

    private InputEvent? Stroke(in SDL_KeyboardEvent stroke)
    {
        // Set before the key is looked up, so a key with no counterpart in the engine still
        // updates the modifiers.
        modifiers = Keyboard.ModifiersOf(stroke.mod);
        var key = Keyboard.KeyOf(stroke);
        if (key == Key.None)
            return null;

        return stroke.down ? InputEvent.KeyDown(key) with { IsRepeat = stroke.repeat } : InputEvent.KeyUp(key);
    }

    private InputEvent LoseFocus()
    {
        fingers.Clear();
        modifiers = Modifiers.None;
        return new InputEvent(InputKind.FocusLost);
    }

    /// <summary>
    /// Mouse positions are in points. At a density of 2 and a height of 1440 pixels, (100, 50)
    /// becomes (200, 1340).
    /// </summary>
    private Vector2 MousePoint(float x, float y) =>
        new(x * window.PixelDensity, Display.Size.Y - y * window.PixelDensity);
}
