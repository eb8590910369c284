namespace Corvane;

/// <summary>What a delay is counted in, and whether it is counted each frame or each fixed step.</summary>
public enum WaitType
{
    Update,
    UnScaleUpdate,
    FixedUpdate,
    UnScaleFixedUpdate,
    Frame,
}

/// <summary>One scheduled callback. Whoever scheduled it keeps it in order to cancel it.</summary>
public sealed class WaitTimeActionInstance(WaitType waitType, Action? action)
{
    public Action? Action { get; private set; } = action;

    public WaitType WaitType { get; } = waitType;

    public float WaitTime { get; internal set; }

    public int WaitFrame { get; internal set; }

    public float CurWaitTIme { get; private set; }

    public int CurFrame { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsClear { get; private set; }

    /// <summary>Whether a queue of the timer holds it: from its scheduling until the pass after its time came.</summary>
    internal bool IsQueued { get; set; }

    public void AddWaitTime(float time) => CurWaitTIme += time;

    public void AddFrame(int frame) => CurFrame += frame;

    public bool CanInvoke() =>
        !IsComplete && (WaitType == WaitType.Frame ? CurFrame >= WaitFrame : CurWaitTIme >= WaitTime);

    /// <summary>Runs the callback. One that throws is logged and counts as complete like any other.</summary>
    public void Invoke()
    {
        Log.Guard(Action);
        IsComplete = true;
    }

    /// <summary>
    /// A complete instance that no queue holds, for a holder of its latest instance to keep from the start, so that
    /// even its first wait allocates nothing.
    /// </summary>
    public static WaitTimeActionInstance Done(WaitType waitType) => new(waitType, null) { IsComplete = true };

    /// <summary>Makes an instance that has left its queue a new one.</summary>
    internal WaitTimeActionInstance Rearm(Action? action, float waitTime)
    {
        Action = action;
        WaitTime = waitTime;
        (CurWaitTIme, CurFrame, IsComplete, IsClear) = (0, 0, false, false);
        return this;
    }

    /// <summary>Cancels the callback. The instance stays queued until its time comes.</summary>
    public void ClearAction()
    {
        Action = null;
        IsClear = true;
    }
}
