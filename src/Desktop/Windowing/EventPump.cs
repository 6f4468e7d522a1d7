using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>Passes the desktop's events on to the runtime.</summary>
public sealed unsafe class EventPump(Runtime runtime, SdlWindow window)
{
    /// <summary>A finger's pointer id is its place here: SDL's own ids are 64-bit numbers that never repeat.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];
    private bool _isMinimized;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Handles all that is waiting, and tells whether there was anything.</summary>
    public bool Pump()
    {
        var hadAny = false;
        for (SDL_Event next; SDL_PollEvent(&next); hadAny = true)
            Handle(next);
        return hadAny;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                runtime.Input.Move(InputSystem.MousePointerId, window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && ToKey(e.key.scancode) is { } key:
                runtime.Input.SetKey(key, e.key.down);
                break;
            // Each one counts, even when the window has been resized back by the time that it is handled: SDL has taken in
            // all that the desktop sent before the first of them is handed over, and its window tells only the last size.
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                runtime.Input.Resized();
                runtime.Renderer.RedrawAll();
                break;
            case SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.Measure();
                runtime.Renderer.RedrawAll();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                runtime.Renderer.RedrawAll();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Array.Clear(_fingers);
                runtime.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
        }
    }

    private static Key? ToKey(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_1 => Key.Digit1,
        _ => null,
    };

    private static Key? ToKey(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    private void OnButton(in SDL_MouseButtonEvent e)
    {
        if (ToKey(e.Button) is not { } key)
            return;

        var isDown = e.type == SDL_EVENT_MOUSE_BUTTON_DOWN;
        runtime.Input.SetKey(key, isDown);
        if (key == Key.MouseLeft && isDown)
            runtime.Input.Press(InputSystem.MousePointerId, window.ToPixels(e.x, e.y));
        else if (key == Key.MouseLeft)
            runtime.Input.Release(InputSystem.MousePointerId, window.ToPixels(e.x, e.y));
    }

    private void OnFinger(in SDL_TouchFingerEvent e)
    {
        // A trackpad reports its fingers too, but they are not on the window.
        if (SDL_GetTouchDeviceType(e.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var id = Array.IndexOf(_fingers, e.type == SDL_EVENT_FINGER_DOWN ? null : e.fingerID);
        if (id < 0)
            return;

        var position = new Vector2(e.x, 1 - e.y) * window.Size;
        switch (e.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                _fingers[id] = e.fingerID;
                runtime.Input.Press(id, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                runtime.Input.Move(id, position);
                break;
            default:
                _fingers[id] = null;
                runtime.Input.Release(id, position);
                break;
        }
    }

    private void SetMinimized(bool isMinimized)
    {
        if (_isMinimized == isMinimized)
            return;

        _isMinimized = isMinimized;
        runtime.SetPaused(isMinimized);
    }
}
