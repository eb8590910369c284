/*
 * Collects what the host posts between frames and hands it out as one batch per frame. Post fills
 * one list while readers see the other. BeginFrame swaps the two, then replays the new batch in
 * order to update the pointer and announce focus changes.
 */
using System.Runtime.InteropServices;

namespace Toneway.Engine.Hosting;

/// <summary>What the user did since the last frame.</summary>
public static class Input
{
    private static List<InputEvent> _posted = [];
    private static List<InputEvent> _events = [];

    /// <summary>This frame's events, oldest first.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>For the host: queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => _posted.Add(inputEvent);

    /// <summary>
    /// Searches the whole batch, so a key pressed and released between two frames still counts.
    /// </summary>
    public static bool WasPressed(Key key)
    {
        foreach (var inputEvent in Events)
        {
            if (inputEvent.Kind == InputKind.KeyDown && inputEvent.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    internal static void BeginFrame()
    {
        (_events, _posted) = (_posted, _events);
        // Drops last frame's events, which the swap put here; otherwise they would come round
        // again.
        _posted.Clear();
        foreach (var inputEvent in Events)
        {
            switch (inputEvent.Kind)
            {
                // The button test covers both kinds, so other buttons change neither state nor
                // position.
                case InputKind.PointerDown or InputKind.PointerUp when inputEvent.Button == 0:
                    IsPointerDown = inputEvent.Kind == InputKind.PointerDown;
                    PointerPosition = inputEvent.Position;
                    break;
                case InputKind.PointerMove:
                    PointerPosition = inputEvent.Position;
                    break;
                case InputKind.FocusLost or InputKind.FocusGained:
                    var hasFocus = inputEvent.Kind == InputKind.FocusGained;
                    // Losing focus ends a press; gaining it never starts one.
                    IsPointerDown &= hasFocus;
                    Hooks.Run(hasFocus ? Hook.FocusGained : Hook.FocusLost);
                    Log.Guard(hasFocus, App.RaiseFocusChanged);
                    break;
            }
        }
    }
}
