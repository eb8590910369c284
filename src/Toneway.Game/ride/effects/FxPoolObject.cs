namespace Toneway.Game.Ride;

/// <summary>A pooled particle effect.</summary>
public class FxPoolObject : ParkedPoolObject, IInitialize<TableDataVfx>
{
    private WaitTimeActionInstance _recycleDelayAction = WaitTimeActionInstance.Done(WaitType.Update);

    public List<ParticleEmitter> ParticleSystems { get; private set; } = [];

    public int TableId { get; private set; }

    /// <summary>Seconds from playing to going back by itself.</summary>
    public float RecycleTime { get; private set; }

    public void Initialize(TableDataVfx row)
    {
        ParticleSystems = Owner.GetAllInChildren<ParticleEmitter>();
        TableId = row.id;
        RecycleTime = row.recycleTime;
        Stop();
    }

    public void Play() => ParticleSystems.ForEach(static emitter => emitter.Play());

    public void Play(Vector3 position, Quaternion rotation, bool autoRecycle)
    {
        Transform.SetPose(position, rotation);
        Play();
        _recycleDelayAction.ClearAction();
        if (autoRecycle)
        {
            _recycleDelayAction =
                TimerManager.Instance.WaitUpdateTimeToDo(RecycleTime, RecycleFunction, _recycleDelayAction);
        }
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => ParticleSystems.ForEach(static emitter => emitter.Stop());

    /// <summary>Nothing of this play may reach into the next: neither its particles nor its pending recycle.</summary>
    public override void OnBeforeRecycle()
    {
        _recycleDelayAction.ClearAction();
        Stop();
        ParticleSystems.ForEach(static emitter => emitter.Clear());
        base.OnBeforeRecycle();
    }

    protected override void OnDestroyed() => _recycleDelayAction.ClearAction();
}
