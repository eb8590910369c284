/*
 * Turns SDL's queued events into engine input, window measurements and a request to close. Pump
 * reads the two clocks once and empties the queue through Handle, which first works out when an
 * event happened and then acts on its kind. Input goes out through Post, which adds the pointer,
 * modifiers and timestamp held at that moment, so those must be set before it is called.
 * WaitWhileMinimised feeds the same Handle, but blocks for each event.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>Hands the window's events to the engine. SDL reports the first finger as the left mouse button.</summary>
internal sealed unsafe class EventPump
{
    private const double NANOSECONDS_PER_SECOND = 1e9;

    private readonly GameWindow _window;
    private Vector2 _pointer;
    /// <summary>
    /// Starts true, so a first gain of focus posts nothing.
    /// </summary>
    private bool _hasFocus = true;

    // SDL's clock and the engine's read together at each pump, so that the two never drift apart.
    private long _pumpedAt;
    private ulong _pumpedAtNanoseconds;
    private long _timestamp;

    public EventPump(GameWindow window)
    {
        _window = window;
        DisplayServerClock.Listen();
    }

    /// <summary>
    /// Once true it stays true; nothing here resets it.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    private static KeyModifiers Modifiers
    {
        get
        {
            var held = SDL_GetModState();
            return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
                | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? KeyModifiers.Control : 0)
                | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
        }
    }

    public void Pump()
    {
        SDL_PumpEvents();
        _pumpedAt = Stopwatch.GetTimestamp();
        _pumpedAtNanoseconds = SDL_GetTicksNS();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Closes the window as the player would, from any thread.</summary>
    public void RequestClose()
    {
        // Set before the push, so that a loop woken by the event already sees it. The flag alone
        // would not end a sleep in SDL_WaitEvent.
        IsCloseRequested = true;
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
    }

    /// <summary>Sleeps, and the game with it, until the window is restored or closed.</summary>
    public void WaitWhileMinimised()
    {
        SDL_Event next;
        while (_window.IsMinimised && !IsCloseRequested && SDL_WaitEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        // An event can be newer than the last pump, above all while minimised. The unsigned
        // difference then wraps and the cast makes it negative: pumped at 5,000,000 and stamped
        // 7,000,000 gives -2,000,000, a moment 2 ms after the pump.
        var ageNanoseconds = (double)(long)(_pumpedAtNanoseconds - happening.common.timestamp);
        _timestamp = DisplayServerClock.Made(happening.common.timestamp, _pumpedAt, _pumpedAtNanoseconds)
            ?? _pumpedAt - (long)(ageNanoseconds * Stopwatch.Frequency / NANOSECONDS_PER_SECOND);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Measure comes first, because the screen takes its size from the new picture.
                _window.Measure();
                Screen.Resize(_window.Picture.Width, _window.Picture.Height);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _pointer = _window.ToScreen(happening.motion.x, happening.motion.y);
                Post(new InputEvent(InputKind.PointerMove));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Post(new InputEvent(InputKind.Wheel, Scroll: new Vector2(happening.wheel.x, happening.wheel.y)));
                break;
            // The guard covers both kinds, so the repeats of a held key are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                var kind = happening.key.down ? InputKind.KeyDown : InputKind.KeyUp;
                Post(new InputEvent(kind, Key: (Key)happening.key.key));
                break;
        }
    }

    private void OnButton(in SDL_MouseButtonEvent press)
    {
        // SDL counts left, middle, right as 1, 2, 3; the engine gets 0, 2, 1. Further buttons keep
        // SDL's number.
        var button = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => 0,
            SDLButton.SDL_BUTTON_RIGHT => 1,
            SDLButton.SDL_BUTTON_MIDDLE => 2,
            var other => (int)other,
        };
        // A press may come without a motion before it, so it brings its own position.
        _pointer = _window.ToScreen(press.x, press.y);
        Post(new InputEvent(press.down ? InputKind.PointerDown : InputKind.PointerUp, Button: button));
    }

    private void SetFocus(bool hasFocus)
    {
        // Minimising may also lose the focus; only the first of the two posts FocusLost.
        if (hasFocus != _hasFocus)
        {
            _hasFocus = hasFocus;
            Post(new InputEvent(hasFocus ? InputKind.FocusGained : InputKind.FocusLost));
        }
    }

    /// <summary>
    /// Key, wheel and focus events carry the last known pointer position.
    /// </summary>
    private void Post(InputEvent input) =>
        Input.Post(input with { Position = _pointer, Modifiers = Modifiers, Timestamp = _timestamp });
}
