/*
 * Looks for a gamepad when a rumble is asked for, so one plugged in during play is picked up by
 * the next rumble.
 */
using SDL;
using static SDL.SDL3;

namespace Toneway.Desktop.Devices;

/// <summary>A game controller stands in for the phone's vibration motor, when there is one.</summary>
internal sealed unsafe class Controllers : IDisposable
{
    private SDL_Gamepad* _controller;

    public Controllers() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble(float strength, float seconds)
    {
        // An unplugged pad is forgotten first, so that the same call can open another.
        if (_controller != null && !SDL_GamepadConnected(_controller))
        {
            SDL_CloseGamepad(_controller);
            _controller = null;
        }

        if (_controller == null && SDL_HasGamepad())
        {
            using var connected = SDL_GetGamepads();
            _controller = connected is { Count: > 0 } ? SDL_OpenGamepad(connected[0]) : null;
        }

        if (_controller != null)
        {
            // Clamping keeps the cast in range; a strength of 0.5 becomes 32767 for both motors.
            var level = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
            SDL_RumbleGamepad(_controller, level, level, (uint)(seconds * 1000));
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
