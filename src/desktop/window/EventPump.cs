/*
 * Turns SDL's queued events into input for the engine. Pump first settles whether the window
 * captures the pointer, then empties the queue through Handle, which sends keys, buttons and wheel
 * turns itself and leaves motion to Move and fingers to Touch. Positions leave here in pixels
 * counted up from the bottom left. Touch records the fingers that are down, so that LetGo can
 * release them when the window loses focus.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tallgrass.Desktop;

/// <summary>Hands the window's keys, mouse, fingers and focus to the engine.</summary>
internal sealed class EventPump(NativeWindow window)
{
    /// <summary>
    /// Fingers now down, by SDL's ID. The last position is kept because LetGo must send one with
    /// each release and has no event to take it from.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, (int Id, Vector2 Position)> fingers = [];
    private int fingersSoFar;

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool Closed { get; private set; }

    public unsafe void Pump()
    {
        // Set before polling, since Move scales by it: one mode holds for the whole batch.
        window.CapturesPointer = Input.PointerCaptured && !Input.UsingTouch;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>
    /// Goes by a key's place on the board, not its letter. The first arm needs Key.A to Key.Z to be
    /// consecutive: the scancode three after A gives Key.A + 3.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Closed = true;
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_SCANCODE_F11 && !happened.key.repeat:
                window.FullScreen = !window.FullScreen;
                break;
            // Repeats are dropped, so a held key is sent down once. F11's release also gets this
            // far, but KeyAt gives null for it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && KeyAt(happened.key.scancode) is { } key:
                Input.Send(InputEvent.Key(key, happened.key.down));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happened.button.Button) is { } button:
                // The pointer may have been freed, or the window changed under it, since it last moved.
                Input.Send(InputEvent.MouseMove(PixelAt(happened.button.x, happened.button.y), default));
                Input.Send(InputEvent.Key(button, happened.button.down));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(happened.motion);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Send(InputEvent.Wheel(happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, down: happened.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Input.Send(InputEvent.Focus(true));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                Input.Send(InputEvent.Focus(false));
                break;
        }
    }

    /// <summary>
    /// SDL counts y down from the top. With density 2 and a height of 600 pixels, y = 100 becomes
    /// 600 - 200 = 400.
    /// </summary>
    private Vector2 PixelAt(float x, float y) => new(x * window.Density, window.Size.Height - y * window.Density);

    private void Move(SDL_MouseMotionEvent motion)
    {
        var delta = new Vector2(motion.xrel, -motion.yrel);
        Input.Send(InputEvent.MouseMove(PixelAt(motion.x, motion.y), window.CapturesPointer ? delta : delta * window.Density));
    }

    private void Touch(SDL_TouchFingerEvent finger, bool down)
    {
        // A laptop's pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // A moving finger is taken out and put back below under the same number; a lifted one
        // stays out, so its next touch gets a new number.
        int id = fingers.Remove(finger.fingerID, out var known) ? known.Id : fingersSoFar++;
        // SDL gives fingers as fractions of the window, so Density plays no part: y = 0.25 in a
        // height of 800 becomes 600.
        var position = new Vector2(finger.x * window.Size.Width, (1 - finger.y) * window.Size.Height);
        if (down)
            fingers[finger.fingerID] = (id, position);
        Input.Send(InputEvent.Touch(id, position, down));
    }

    /// <summary>Whatever is released from now on is released in another window.</summary>
    private void LetGo()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Input.Held))
            Input.Send(InputEvent.Key(key, down: false));
        foreach (var (id, position) in fingers.Values)
            Input.Send(InputEvent.Touch(id, position, down: false));
        fingers.Clear();
    }
}
