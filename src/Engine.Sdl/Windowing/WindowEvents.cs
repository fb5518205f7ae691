/*
 * Turns each SDL event into a change of the application's state or an entry in the input queue.
 * Deliver picks the case by event type. Pointer positions go through ToScreen first, while keys go
 * through ToKey and then DeliverKey. Nothing is kept here between calls, so the order in which
 * events are delivered is the order in which input is queued.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Gigglewick.Engine.Sdl;

/// <summary>Hands SDL's events to the current world. A finger arrives as the left mouse button.</summary>
static class WindowEvents
{
    /// <param name="density">Pixels to one of the window's own units.</param>
    public static void Deliver(in SDL_Event e, float density)
    {
        // An event without a case, such as a press of the right button, is dropped silently.
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Application.IsPaused = true;
                break;
            // Either event ends the pause, so a window that comes back maximized does not stay
            // paused.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.IsPaused = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.HasFocus = e.type == (uint)SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(ToScreen(e.motion.x, e.motion.y, density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePress(ToScreen(e.button.x, e.button.y, density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueRelease(ToScreen(e.button.x, e.button.y, density));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeliverKey(ToKey(e.key.scancode), e.key.down, e.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL counts y down from the top in window units, the result counts up from the bottom in
    /// pixels. With a density of 2 and a screen 1920 high, (50, 100) becomes (100, 1720).
    /// </summary>
    static Vector2 ToScreen(float x, float y, float density) => new(x * density, Screen.Height - y * density);

    static void DeliverKey(Key key, bool isDown, bool isRepeat)
    {
        // Keys without a mapping stop here, but characters they type still arrive through the text
        // event.
        if (key == Key.None) return;
        // A held backspace goes on erasing.
        if (isRepeat && key == Key.Backspace) Input.QueueKey(key, down: false);
        // A repeat of any other key is queued as one more press, with no release before it.
        Input.QueueKey(key, isDown);
    }

    /// <summary>
    /// The ranges are mapped by offset, so Key must list its letters, Digit1 to Digit9 and F1 to
    /// F12 in unbroken order: scancode 3 gives Digit1 + 2. SDL puts 0 after 9, hence its own arm.
    /// </summary>
    static Key ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };
}
