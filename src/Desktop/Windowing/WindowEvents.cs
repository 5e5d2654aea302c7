using SDL;
using static SDL.SDL3;

namespace Yardbird.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private readonly List<SDL_FingerID> _fingers = [];

    public bool IsMinimised { get; private set; }

    /// <summary>Handles everything that is waiting, after sleeping up to <paramref name="waitMilliseconds"/> for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        for (var any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key? KeyOf(SDL_MouseButtonEvent mouse) =>
        mouse.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            _ => null,
        };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMouseMove(window.ToScreen(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(e.button) is { } button:
                var point = window.ToScreen(new(e.button.x, e.button.y));
                if (e.button.down && !IsOnPicture(point))
                    break;
                Input.PostMouseMove(point);
                Input.PostKey(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                Input.PostKey(Key.Escape, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostTouch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostTouch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                PostTouch(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostTouch(e.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    /// <summary>
    /// The bars beside the picture show nothing, so a press there is no press: the camera's rays would reach what
    /// the player cannot see. A press on the picture may be dragged off it.
    /// </summary>
    private static bool IsOnPicture(Vector2 point) =>
        point is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    private void PostTouch(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A touch pad reports fingers too, but it is the mouse that they move.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var point = window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
        if (phase == TouchPhase.Began && !IsOnPicture(point))
            return;
        if (phase != TouchPhase.Began && !_fingers.Contains(finger.fingerID))
            return;
        Input.PostTouch(NumberOf(finger.fingerID, phase), point, phase);
    }

    /// <summary>The game counts fingers from 0 and reuses a number once it is free.</summary>
    private int NumberOf(SDL_FingerID finger, TouchPhase phase)
    {
        var number = _fingers.Contains(finger) ? _fingers.IndexOf(finger) : _fingers.IndexOf(default);
        if (number < 0)
        {
            number = _fingers.Count;
            _fingers.Add(finger);
        }
        _fingers[number] = phase is TouchPhase.Ended or TouchPhase.Canceled ? default : finger;
        return number;
    }
}
