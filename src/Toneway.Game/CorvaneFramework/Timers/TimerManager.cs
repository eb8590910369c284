namespace Corvane;

/// <summary>
/// Runs callbacks later, and lends the frame and the fixed step to objects that are not components.
/// A delay that is not positive runs its callback before the scheduling call returns.
/// </summary>
public sealed class TimerManager : MonoSingleton<TimerManager>
{
    private readonly List<WaitTimeActionInstance> _updateActionInstances = [];
    private readonly List<WaitTimeActionInstance> _unScaleUpdateActionInstances = [];
    private readonly List<WaitTimeActionInstance> _frameActionInstance = [];
    private readonly List<WaitTimeActionInstance> _fixedActionInstances = [];
    private readonly List<WaitTimeActionInstance> _unScaleFixedActionInstances = [];
    private bool _isAdvancingUpdates;

    /// <summary>Raised once a frame, after the callbacks that fell due in it.</summary>
    public event Action? UpdateEvent;

    /// <summary>Raised once a fixed step, after the callbacks that fell due in it.</summary>
    public event Action? FixedUpdateEvent;

    /// <summary>Runs the action after so many scaled seconds; the wait stands still while the game is paused.</summary>
    public WaitTimeActionInstance WaitUpdateTimeToDo(float waitTime, Action? action) =>
        Schedule(_updateActionInstances, new(WaitType.Update, action) { WaitTime = waitTime });

    /// <summary>
    /// As <see cref="WaitUpdateTimeToDo(float, Action?)"/>, for a holder that schedules again and again and keeps only
    /// its latest instance, so that nothing is allocated. That instance is used again once it is done with: when the
    /// queue has let go of it, or when it was cleared and is only waiting to be dropped. Either way it counts as
    /// scheduled now, behind every wait scheduled before. Only its holder may hand it back, and it keeps the returned
    /// instance in its place.
    /// </summary>
    public WaitTimeActionInstance WaitUpdateTimeToDo(float waitTime, Action? action, WaitTimeActionInstance? latest)
    {
        if (latest is not { WaitType: WaitType.Update })
        {
            return WaitUpdateTimeToDo(waitTime, action);
        }

        if (latest.IsQueued)
        {
            // Not while its queue is being counted down, so that it starts counting when a new one would.
            if (!latest.IsClear || latest.IsComplete || _isAdvancingUpdates)
            {
                return WaitUpdateTimeToDo(waitTime, action);
            }

            _updateActionInstances.Remove(latest);
            latest.IsQueued = false;
        }

        return Schedule(_updateActionInstances, latest.Rearm(action, waitTime));
    }

    public WaitTimeActionInstance WaitUnScaleUpdateTimeToDo(float waitTime, Action? action) =>
        Schedule(_unScaleUpdateActionInstances, new(WaitType.UnScaleUpdate, action) { WaitTime = waitTime });

    public WaitTimeActionInstance WaitFrameToDo(int frame, Action? action) =>
        Schedule(_frameActionInstance, new(WaitType.Frame, action) { WaitFrame = frame });

    public WaitTimeActionInstance WaitFixedUpdateTimeToDo(float waitTime, Action? action) =>
        Schedule(_fixedActionInstances, new(WaitType.FixedUpdate, action) { WaitTime = waitTime });

    public WaitTimeActionInstance WaitUnScaleFixedUpdateTimeToDo(float waitTime, Action? action) =>
        Schedule(_unScaleFixedActionInstances, new(WaitType.UnScaleFixedUpdate, action) { WaitTime = waitTime });

    protected override void Init() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        _isAdvancingUpdates = true;
        try
        {
            Advance(_updateActionInstances, Time.Delta);
        }
        finally
        {
            _isAdvancingUpdates = false;
        }

        Advance(_unScaleUpdateActionInstances, Time.UnscaledDelta);
        Advance(_frameActionInstance, Time.UnscaledDelta);
        UpdateEvent?.Invoke();
    }

    protected override void OnFixedStep()
    {
        Advance(_fixedActionInstances, Time.FIXED_STEP);
        Advance(_unScaleFixedActionInstances, Time.UnscaledFixedStep);
        FixedUpdateEvent?.Invoke();
    }

    private static WaitTimeActionInstance Schedule(List<WaitTimeActionInstance> queue, WaitTimeActionInstance instance)
    {
        if (instance.CanInvoke())
        {
            instance.Invoke();
        }
        else
        {
            queue.Add(instance);
            instance.IsQueued = true;
        }

        return instance;
    }

    private static void Advance(List<WaitTimeActionInstance> queue, float seconds)
    {
        // By index, because a callback may schedule another.
        for (var i = 0; i < queue.Count; i++)
        {
            var instance = queue[i];
            if (instance.WaitType == WaitType.Frame)
            {
                instance.AddFrame(1);
            }
            else
            {
                instance.AddWaitTime(seconds);
            }

            if (instance.CanInvoke())
            {
                instance.Invoke();
            }
        }

        queue.RemoveAll(Leaves);
    }

    /// <summary>A complete instance leaves its queue, after which its holder may schedule it again.</summary>
    private static bool Leaves(WaitTimeActionInstance instance)
    {
        if (!instance.IsComplete)
        {
            return false;
        }

        instance.IsQueued = false;
        return true;
    }
}
