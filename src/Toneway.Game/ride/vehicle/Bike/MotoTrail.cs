namespace Toneway.Game.Ride;

/// <summary>The trail that the rear wheel leaves while it is on the road.</summary>
public sealed class MotoTrail : Component, IInitialize<TableDataMoto>
{
    private const float DELAY_STOP_TRAIL_WHEN_JUMP = 0.1f;

    private FxPoolObject _trail = null!;
    private WaitTimeActionInstance? _waitTimeAction;

    private Action StopTrail => field ??= _trail.Stop;

    public void Initialize(TableDataMoto row)
    {
        _trail = FxManager.Instance.GetFxPoolObject(FxNames.BIKE_TRAIL);
        _trail.Transform.Mount(Transform);
        _trail.Transform.LocalPosition = Owner.Child(row.rearWheel).Transform.LocalPosition with { Y = 0f };

        // Made before the ride, so that not even its first jump allocates.
        _waitTimeAction ??= WaitTimeActionInstance.Done(WaitType.Update);
        _ = StopTrail;
    }

    public void Open()
    {
        _waitTimeAction?.ClearAction();
        _trail.Play();
    }

    public void Close(float delay)
    {
        _waitTimeAction?.ClearAction();
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(delay, StopTrail, _waitTimeAction);
    }

    public void CloseWhenJump() => Close(DELAY_STOP_TRAIL_WHEN_JUMP);

    protected override void OnDestroyed() => _waitTimeAction?.ClearAction();
}
