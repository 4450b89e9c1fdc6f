/*
 * Drains SDL's event queue once per call of Pump and turns what concerns the player into input for
 * the world. Translate maps an event to an input with its position in real pixels, or to null;
 * what is not posted goes to FollowWindow, which notes a quit and moves the world into or out of
 * the background. The slots in touches carry over from call to call, so that a finger keeps its
 * number from touch to release. GameLoop calls Pump at the start of each round, before it steps
 * the world.
 */
using SDL;
using static SDL.SDL3;

namespace Holvane.Desktop.Window;

/// <summary>Passes the window's events on to a world.</summary>
internal sealed unsafe class EventPump(AppWindow window, World world)
{
    /// <summary>The touches that are the first and the second finger.</summary>
    private readonly SDL_FingerID?[] touches = new SDL_FingerID?[2];

    /// <summary>
    /// Once set it stays set, and GameLoop then leaves its loop.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>Handles all that has happened, and tells whether the window's picture was lost meanwhile.</summary>
    public bool Pump()
    {
        // SDL sends text events only while text input is active, so it is switched to follow the
        // world, and only when the two differ.
        if (world.Input.IsTyping != SDL_TextInputActive(window.Handle))
            _ = world.Input.IsTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        var wasExposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            wasExposed |= next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            // Translate runs even in the background, where its result is dropped, because it also
            // keeps the finger slots up to date. The time is the event's own stamp and not the
            // moment of polling, since an event may have been queued while the last frame was
            // being shown.
            if (Translate(next) is { } input && !world.IsInBackground)
                world.Input.Post(input with { Time = SecondsOf(next.common.timestamp) });
            else
                FollowWindow(next.Type);
        }

        return wasExposed;
    }

    /// <summary>
    /// V counts only together with Ctrl or the GUI key; alone it falls through to None, like other
    /// keys without an entry, and is still posted as a key event.
    /// </summary>
    private static Key KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_EQUALS => Key.EqualsSign,
        SDL_Keycode.SDLK_MINUS => Key.Minus,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => Key.None,
    };

    private void FollowWindow(SDL_EventType type)
    {
        // The focus test applies to both of the last two events: a window that is restored without
        // getting the focus leaves the world in the background.
        if (type == SDL_EventType.SDL_EVENT_QUIT)
            WasClosed = true;
        else if (type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
            world.EnterBackground();
        else if (type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED && HasFocus)
            world.LeaveBackground();
    }

    private bool HasFocus => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    private InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, InPixels(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN => Button(InputKind.PointerDown, next.button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(InputKind.PointerUp, next.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(InputKind.Wheel, InPixels(next.wheel.mouse_x, next.wheel.mouse_y), Wheel: new(next.wheel.x, next.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(InputKind.PointerDown, next.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(InputKind.PointerMove, next.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP => Touch(InputKind.PointerUp, next.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(InputKind.PointerCancel, next.tfinger),

        // A held key repeats in a text field only.
        SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat || world.Input.IsTyping =>
            new(InputKind.KeyDown, Key: KeyOf(next.key)),
        SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(next.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: next.text.GetText()),
        _ => null,
    };

    /// <summary>The clock of the window's events and of <see cref="GameLoop"/>'s frames shown.</summary>
    internal static double SecondsOf(ulong nanoseconds) => nanoseconds / 1e9;

    /// <summary>
    /// SDL gives the mouse in window points; at a density of 2, the point (100, 50) becomes the
    /// pixel (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>
    /// The right button takes the number that the second finger has in touches.
    /// </summary>
    private InputEvent? Button(InputKind kind, in SDL_MouseButtonEvent button) => button.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => new(kind, InPixels(button.x, button.y)),
        SDLButton.SDL_BUTTON_RIGHT => new(kind, InPixels(button.x, button.y), Finger: 1),
        _ => null,
    };

    private InputEvent? Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        // A track pad reports touches too, but those lie on no screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // A new touch takes the first free slot, and any other event looks for the slot that holds
        // its finger. If fingers A and B hold 0 and 1 and A lifts, B stays 1 and the next finger
        // gets 0. A third finger finds no slot, so its touch is ignored.
        var finger = Array.IndexOf(touches, kind == InputKind.PointerDown ? null : touch.fingerID);
        if (finger < 0)
            return null;

        // A release or a cancelled touch empties the slot for the next finger.
        touches[finger] = kind is InputKind.PointerDown or InputKind.PointerMove ? touch.fingerID : null;
        // Touch positions are shares of the window, so 0.5 across 1280 pixels is 640.
        return new(kind, new Vector2(touch.x, touch.y) * window.Size, finger);
    }
}
