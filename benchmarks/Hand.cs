using System.Collections.Concurrent;
using System.Diagnostics;
using static SDL.SDL3;

namespace Toneway.Benchmarks;

/// <summary>
/// Plays the game through the display's real pointer, on a thread of its own and at a mouse's report rate, so that
/// moves reach the game at any moment of a frame, as a player's do. The game's thread says where to go. Nothing that
/// it does each frame allocates, so that the game's allocations can be counted beside it.
/// </summary>
internal sealed unsafe class Hand : IDisposable
{
    // An ordinary mouse reports 125 times a second.
    private static readonly TimeSpan _reportPeriod = TimeSpan.FromMilliseconds(8);

    private readonly ConcurrentQueue<Action<XPointer>> _orders = new();
    private readonly (long Timestamp, int X)[] _moves = new (long, int)[1 << 17];
    private readonly Thread _thread;
    private readonly int _left;
    private readonly int _top;
    private readonly float _pixelsPerUnit;
    private readonly int _windowHeight;
    private long _aim;
    private long _shown = long.MinValue;
    private int _moveCount;
    private bool _isDown;
    private volatile bool _isOver;

    /// <summary>Takes the game's window, which must be open.</summary>
    public Hand()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        var window = count == 1 ? windows[0] : throw new InvalidOperationException("The game has no one window.");
        SDL_free(windows);
        int left, top, width, height;
        SDL_GetWindowPosition(window, &left, &top);
        SDL_GetWindowSize(window, &width, &height);
        (_left, _top, _windowHeight, _pixelsPerUnit) = (left, top, height, width / (float)Screen.Width);
        _thread = new Thread(Work) { IsBackground = true, Name = "Hand" };
        _thread.Start();
    }

    /// <summary>Each move that the pointer made so far, and when, on the clock of <see cref="Stopwatch"/>.</summary>
    public ReadOnlySpan<(long Timestamp, int X)> Moves => _moves.AsSpan(0, Volatile.Read(ref _moveCount));

    /// <summary>Where the pointer heads, in screen units; it gets there at the next report.</summary>
    public void Aim(Vector2 at) => Interlocked.Exchange(ref _aim, Pack(ToPixel(at)));

    public void Touch(Vector2 at)
    {
        var pixel = Pack(ToPixel(at));
        Interlocked.Exchange(ref _aim, pixel);
        _orders.Enqueue(pointer =>
        {
            Release(pointer);
            MoveTo(pointer, pixel);
            pointer.Press();
            _isDown = true;
        });
    }

    public void Lift() => _orders.Enqueue(Release);

    public void Tap(Vector2 at)
    {
        Touch(at);
        Lift();
    }

    public void Dispose()
    {
        Lift();
        _isOver = true;
        _thread.Join();
    }

    private static long Pack((int X, int Y) pixel) => ((long)pixel.X << 32) | (uint)pixel.Y;

    private (int X, int Y) ToPixel(Vector2 at) =>
        ((int)MathF.Round(at.X * _pixelsPerUnit), _windowHeight - (int)MathF.Round(at.Y * _pixelsPerUnit));

    private void Release(XPointer pointer)
    {
        if (_isDown)
        {
            pointer.Release();
            _isDown = false;
        }
    }

    private void MoveTo(XPointer pointer, long pixel)
    {
        var (x, y) = ((int)(pixel >> 32), (int)pixel);
        _shown = pixel;
        _moves[_moveCount] = (Stopwatch.GetTimestamp(), x);
        Volatile.Write(ref _moveCount, Math.Min(_moveCount + 1, _moves.Length - 1));
        pointer.MoveTo(_left + x, _top + y);
    }

    private void Work()
    {
        // A hand that is held up would blame the game for the wait.
        SDL_SetCurrentThreadPriority(SDL.SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        using var pointer = new XPointer();
        var period = (long)(_reportPeriod.TotalSeconds * Stopwatch.Frequency);
        for (var next = Stopwatch.GetTimestamp(); !_isOver || !_orders.IsEmpty; next += period)
        {
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }

            // A report that comes late is sent at once, and the next follows a period later, as a mouse's would.
            next = Math.Max(next, Stopwatch.GetTimestamp());
            while (_orders.TryDequeue(out var order))
            {
                order(pointer);
            }

            var aim = Interlocked.Read(ref _aim);
            if (aim != _shown)
            {
                MoveTo(pointer, aim);
            }
        }
    }
}
