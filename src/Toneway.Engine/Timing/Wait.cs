namespace Toneway.Engine.Timing;

/// <summary>Things to await that follow the game's clocks rather than the machine's.</summary>
public static class Wait
{
    private static readonly List<Waiter> _timed = [];
    private static readonly List<TaskCompletionSource> _endOfFrame = [];
    private static readonly List<TaskCompletionSource> _resuming = [];

    public static Task NextFrame() => RealSeconds(0f);

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Task Seconds(float seconds) => Enqueue(Time.Now + seconds, isReal: false);

    public static Task RealSeconds(float seconds) => Enqueue(Time.Real + seconds, isReal: true);

    /// <summary>Resumes once a frame has been drawn.</summary>
    public static Task EndOfFrame()
    {
        _endOfFrame.Add(new TaskCompletionSource());
        return _endOfFrame[^1].Task;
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

    private static Task Enqueue(float until, bool isReal)
    {
        _timed.Add(new Waiter(new TaskCompletionSource(), until, isReal, Time.FrameCount));
        return _timed[^1].Source.Task;
    }

    private static void Resume()
    {
        foreach (var source in _resuming)
        {
            source.SetResult();
        }

        _resuming.Clear();
    }

    private readonly record struct Waiter(TaskCompletionSource Source, float Until, bool IsReal, long Frame);
}
