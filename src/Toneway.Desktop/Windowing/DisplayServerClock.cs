using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>
/// When the X server made each input event. SDL stamps an X event only once the game reads it, which can be most of a
/// frame later, so input latency would seem the shorter. The server's own stamp, in milliseconds of the machine's
/// monotonic clock, gives the true moment; a server with another clock is not believed, and SDL's stamp stands.
/// </summary>
internal static unsafe class DisplayServerClock
{
    private const int KEY_PRESS = 2;
    private const int MOTION_NOTIFY = 6;
    private const int GENERIC_EVENT = 35;

    // The input extension's events that carry a time: key, button and motion, raw or not, and touch.
    private const int FIRST_TIMED_INPUT = 2;
    private const int LAST_TIMED_INPUT = 22;
    private const int COOKIE_TYPE_OFFSET = 36;

    // SDL makes its event at once after the hook has seen the X event.
    private const ulong LONGEST_CONVERSION_NS = 1_000_000;
    private const int CORE_TIME_OFFSET = 56;
    private const int COOKIE_DATA_OFFSET = 48;
    private const int EXTENSION_TIME_OFFSET = 40;
    private const int REMEMBERED = 64;
    private const long LONGEST_BELIEVED_AGE_MS = 10_000;

    private static readonly (ulong ReadAt, uint ServerMs)[] _stamps = new (ulong, uint)[REMEMBERED];
    private static int _next;

    /// <summary>Starts listening; on a display that is no X server, nothing is ever heard.</summary>
    public static void Listen() => SDL_SetX11EventHook(&OnEvent, 0);

    /// <summary>
    /// The moment, on the clock of <see cref="Stopwatch.GetTimestamp"/>, at which the server made the event that SDL
    /// stamped so; null when unknown.
    /// </summary>
    /// <param name="now">This moment on both clocks.</param>
    public static long? Made(ulong sdlTimestamp, long now, ulong nowNanoseconds)
    {
        for (var back = 1; back <= REMEMBERED; back++)
        {
            var (readAt, serverMs) = _stamps[(_next - back + REMEMBERED) % REMEMBERED];
            if (readAt == 0 || readAt > sdlTimestamp)
            {
                continue;
            }

            if (sdlTimestamp - readAt > LONGEST_CONVERSION_NS)
            {
                return null;
            }

            // The server's milliseconds wrap every 49 days.
            var nowMs = (long)(Stopwatch.GetElapsedTime(0, now).TotalMilliseconds);
            var ageMs = (uint)nowMs - serverMs;
            var readAgeMs = (long)(nowNanoseconds - readAt) / 1e6;
            return ageMs <= LONGEST_BELIEVED_AGE_MS && ageMs + 1 >= readAgeMs
                ? now - (long)(ageMs * Stopwatch.Frequency / 1000)
                : null;
        }

        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var type = *(int*)xEvent;
        var isTimedInput = type == GENERIC_EVENT
            && *(int*)(xEvent + COOKIE_TYPE_OFFSET) is >= FIRST_TIMED_INPUT and <= LAST_TIMED_INPUT;
        var data = isTimedInput ? *(nint*)(xEvent + COOKIE_DATA_OFFSET) : 0;
        var time = type switch
        {
            >= KEY_PRESS and <= MOTION_NOTIFY => *(uint*)(xEvent + CORE_TIME_OFFSET),
            GENERIC_EVENT when data != 0 => *(uint*)(data + EXTENSION_TIME_OFFSET),
            _ => 0u,
        };
        if (time != 0)
        {
            _stamps[_next] = (SDL_GetTicksNS(), time);
            _next = (_next + 1) % REMEMBERED;
        }

        return true;
    }
}
