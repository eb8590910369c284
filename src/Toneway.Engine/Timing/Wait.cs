namespace Toneway.Engine.Timing;

/// <summary>
/// Things to await that follow the game's clocks rather than the machine's. What waits resumes on the main thread,
/// within the frame in which its time comes, and waiting allocates nothing: the waits are used again.
/// </summary>
public static class Wait
{
    private static readonly List<Waiter> _timed = [];
    private static readonly List<Waiting.Slot> _endOfFrame = [];
    private static readonly List<Waiting.Slot> _resuming = [];
    private static readonly Stack<Waiting.Slot> _free = [];

    public static Waiting NextFrame() => RealSeconds(0f);

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Waiting Seconds(float seconds) => Enqueue(Time.Now + seconds, isReal: false);

    public static Waiting RealSeconds(float seconds) => Enqueue(Time.Real + seconds, isReal: true);

    /// <summary>Resumes once a frame has been drawn.</summary>
    public static Waiting EndOfFrame()
    {
        var slot = Take();
        _endOfFrame.Add(slot);
        return new Waiting(slot);
    }

    internal static void ResumeDue()
    {
        var kept = 0;
        for (var i = 0; i < _timed.Count; i++)
        {
            var waiter = _timed[i];
            if (Time.FrameCount > waiter.Frame && (waiter.IsReal ? Time.Real : Time.Now) >= waiter.Until)
            {
                _resuming.Add(waiter.Source);
            }
            else
            {
                _timed[kept++] = waiter;
            }
        }

        _timed.RemoveRange(kept, _timed.Count - kept);
        Resume();
    }

    internal static void ResumeEndOfFrame()
    {
        _resuming.AddRange(_endOfFrame);
        _endOfFrame.Clear();
        Resume();
    }

    private static Waiting Enqueue(float until, bool isReal)
    {
        var slot = Take();
        _timed.Add(new Waiter(slot, until, isReal, Time.FrameCount));
        return new Waiting(slot);
    }

    private static Waiting.Slot Take() => _free.TryPop(out var slot) ? slot : new Waiting.Slot();

    private static void Resume()
    {
        foreach (var slot in _resuming)
        {
            // Back to the free ones before the continuation runs, which may well wait again.
            var continuation = slot.Complete();
            _free.Push(slot);
            continuation?.Invoke();
        }

        _resuming.Clear();
    }

    private readonly record struct Waiter(Waiting.Slot Source, float Until, bool IsReal, long Frame);
}
