using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Ashgrove.Desktop;

/// <summary>Takes the window's events: input goes to the overlays or the app, the rest becomes state.</summary>
internal sealed unsafe class EventPump(GameWindow window, Overlays overlays)
{
    private const float UnitsPerWheelStep = 52;

    // Without a window manager focus may never be reported, so it is assumed until it is lost.
    private bool _hasFocus = true;
    private bool _isMinimized;

    public bool IsClosed { get; private set; }

    public bool IsActive => _hasFocus && !_isMinimized;

    /// <summary>Whether the app has been told that the player is there, or will be at the next frame.</summary>
    private bool IsAppListening => IsActive && !overlays.CoversApp;

    /// <summary>Closes the window as its button would. Any thread may ask.</summary>
    public static void RequestClose()
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&request);
    }

    /// <summary>Sleeps until there are events or the time is up, and takes them all.</summary>
    /// <returns>Whether one of them was a press, which shouldn't wait for the next frame.</returns>
    public bool Wait(TimeSpan timeout)
    {
        SDL_Event next;
        var isPressed = false;
        var milliseconds = timeout == Timeout.InfiniteTimeSpan ? -1 : (int)Math.Ceiling(timeout.TotalMilliseconds);
        for (var hasNext = SDL_WaitEventTimeout(&next, milliseconds); hasNext; hasNext = SDL_PollEvent(&next))
            isPressed |= Take(next);
        return isPressed;
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => Key.None,
    };

    private bool Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return TakeKey(KeyOf(next.key.key), next.key.repeat);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                TakeClick(window.ToLayout(next.button.x, next.button.y), next.button.down);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                TakeMove(window.ToLayout(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                TakeMove(null);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when IsAppListening:
                var pointer = window.ToLayout(next.wheel.mouse_x, next.wheel.mouse_y);
                Input.QueueScroll(pointer, -next.wheel.y * UnitsPerWheelStep);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when IsAppListening && next.text.GetText() is { } text:
                Input.QueueText(text);
                break;
            default:
                TakeWindowEvent(next.Type);
                break;
        }

        return false;
    }

    private void TakeWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.DropCanvas();
                Screen.Redraw();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
        }
    }

    private bool TakeKey(Key key, bool isRepeat)
    {
        if (key == Key.None || (isRepeat && key != Key.Backspace))
            return false;

        // A press proves the focus, whatever was reported.
        _hasFocus = true;
        if (!overlays.TakeKey(key))
            Input.QueueKey(key);
        return true;
    }

    private void TakeClick(Vector2 point, bool isDown)
    {
        _hasFocus |= isDown;
        if (isDown && !overlays.TakePointerDown(point))
            Input.QueuePointerDown(point);
        if (!isDown && !overlays.TakePointerUp(point) && IsAppListening)
            Input.QueuePointerUp(point);
    }

    private void TakeMove(Vector2? point)
    {
        var isTaken = overlays.TakePointerMove(point);
        if (IsAppListening)
            Input.QueuePointerMove(isTaken ? null : point);
    }
}
