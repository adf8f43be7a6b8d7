/*
 * Turns the window's mouse, finger and key events into calls on the Pointer and the Keyboard.
 * Handle converts each position to screen coordinates and passes it on with the number of whoever
 * made it. Press, Move and Release share the holder: Press claims it when free, the other two act
 * only for the claimant, and Release frees it.
 */
using SDL;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>Feeds the one <see cref="Pointer"/> from mouse and fingers: whichever presses first has it until it lets go.</summary>
sealed unsafe class WindowInput(WindowSurface surface)
{
    /// <summary>No finger has this number.</summary>
    const SDL_FingerID Mouse = 0;

    /// <summary>
    /// Null between gestures, when moves are dropped too, so a hovering mouse does not reach the
    /// Pointer.
    /// </summary>
    SDL_FingerID? holder;
    Vec2 point;

    Vec2 Pixels => (surface.PixelSize.Width, surface.PixelSize.Height);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, MousePoint(happened.button.x, happened.button.y));
                break;
            // Checking the press is enough: a finger refused here never becomes the holder, so its
            // moves and release are ignored.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(happened.tfinger):
                Press(happened.tfinger.fingerID, FingerPoint(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(happened.tfinger.fingerID, FingerPoint(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release(happened.tfinger.fingerID, FingerPoint(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                // The name must match a Key exactly, case included; "1" is no member's name,
                // though Parse alone would take it as a number.
                if (SDL_GetKeyName(happened.key.key) is { } name && Enum.IsDefined(typeof(Key), name))
                    Keyboard.Press(Enum.Parse<Key>(name));
                break;
        }
    }

    /// <summary>Ends a gesture whose release the window may never hear of.</summary>
    public void LetGo()
    {
        // No position comes with a lost focus, so the gesture ends at the last one known.
        if (holder is { } held) Release(held, point);
    }

    /// <summary>A touch pad reports fingers too, but it is the mouse that it moves.</summary>
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    void Press(SDL_FingerID who, Vec2 at)
    {
        if (holder != null) return;
        holder = who;
        Pointer.Press(point = at);
    }

    void Move(SDL_FingerID who, Vec2 to)
    {
        if (holder == who) Pointer.Move(point = to);
    }

    void Release(SDL_FingerID who, Vec2 at)
    {
        if (holder != who) return;
        holder = null;
        Pointer.Release(at);
    }

    /// <summary>
    /// The mouse reports window units: at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    Vec2 MousePoint(float x, float y) => Renderer.ToScreen(new Vec2(x, y) * SDL_GetWindowPixelDensity(surface.Window), Pixels);

    /// <summary>
    /// Fingers report fractions of the window: 0.5 across 1280 pixels is 640.
    /// </summary>
    Vec2 FingerPoint(in SDL_TouchFingerEvent finger) => Renderer.ToScreen(new Vec2(finger.x, finger.y) * Pixels, Pixels);
}
