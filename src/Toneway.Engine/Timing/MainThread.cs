using System.Collections.Concurrent;

namespace Toneway.Engine.Timing;

/// <summary>Brings every awaited continuation back to the main thread, where they run once a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    private MainThread()
    {
    }

    /// <summary>Runs an action on the main thread during the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => _posted.Enqueue((static state => ((Action)state!)(), action));

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(new MainThread());

    /// <summary>
    /// What is posted meanwhile waits for the next frame, so a loop that yields cannot hold this one.
    /// </summary>
    internal static void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
