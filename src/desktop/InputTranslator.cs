/*
 * Turns SDL events into calls on InputQueue, with positions converted from window units to the
 * game's logical screen. Prepare sets hints that SDL needs before the window exists; Translate
 * then takes one event at a time and keeps no state between calls. Events and keys without a
 * counterpart here are dropped silently.
 */
using SDL;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>Hands the window's mouse, touch and key events to the engine.</summary>
static class InputTranslator
{
    /// <summary>To be called before the window opens.</summary>
    public static void Prepare()
    {
        // The engine makes the mouse a touch itself; SDL doing the same either way would double every press.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that gives the window focus also arrives as a press, where SDL would otherwise
        // swallow it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // GameWindow starts text input as soon as it opens, which could otherwise bring up an
        // on-screen keyboard for the whole game.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
    }

    /// <summary>
    /// The size must be in the units of mouse events, as GameWindow.Size gives it, not in pixels:
    /// on a dense display pixels would put every position in the wrong place.
    /// </summary>
    public static void Translate(in SDL_Event e, (int Width, int Height) window)
    {
        // Fitted anew for each event, so a resize counts from the next event on.
        var box = Letterbox.Fit(window.Width, window.Height);
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.MouseMove(At(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                InputQueue.MouseDown(At(e.button.x, e.button.y), ButtonOf(e.button.Button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                InputQueue.MouseUp(At(e.button.x, e.button.y), ButtonOf(e.button.Button));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputQueue.FingerDown((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputQueue.FingerMove((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            // A touch that the system cancels ends like a lifted finger; without this the engine
            // would never hear that it ended.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputQueue.FingerUp((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            // A key that KeyOf does not know gives null, fails the guard and matches no other
            // case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                InputQueue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputQueue.Type(text);
                break;
        }

        // A pointer on the bars or beyond the window counts as on the edge, so that nothing is dragged out of sight.
        Vec2 At(float x, float y) => Screen.Bounds.Clamp(box.ToLogical(x, y));
        // SDL gives finger positions as fractions of the window: 0.5 across a window 1280 wide
        // becomes 640, which At can treat like a mouse position.
        Vec2 Under(SDL_TouchFingerEvent finger) => At(finger.x * window.Width, finger.y * window.Height);
    }

    static MouseButton ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
        _ => MouseButton.Other,
    };

    /// <summary>
    /// Keycodes follow the keyboard layout, so A and D are the keys that type those letters,
    /// wherever they sit.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        _ => null,
    };
}
