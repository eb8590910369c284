namespace Toneway.Engine.Hosting;

public enum InputKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
    KeyDown,
    KeyUp,
    FocusLost,
    FocusGained,
}

/// <summary>A key. One that types a character has that character's lower-case code: <c>(Key)'a'</c>.</summary>
public enum Key
{
    None = 0,
    Return = 13,
    Escape = 27,
    Space = 32,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

/// <summary>One thing that the user did.</summary>
/// <param name="Position">Where the pointer was, in screen units.</param>
/// <param name="Button">0 is the finger or the left mouse button, 1 the right, 2 the middle.</param>
/// <param name="Scroll">Notches of the wheel; y is positive away from the user.</param>
/// <param name="Timestamp">
/// When it reached the host, on the clock of <see cref="System.Diagnostics.Stopwatch.GetTimestamp"/>; 0 when unknown.
/// </param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Button = 0,
    Vector2 Scroll = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    long Timestamp = 0);
