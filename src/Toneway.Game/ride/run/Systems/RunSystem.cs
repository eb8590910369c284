namespace Toneway.Game.Ride;

/// <summary>A system that answers one event, for as long as the run is not over.</summary>
public abstract class RunSystem(EventID handled) : BaseSystem
{
    protected static TempData Run => TempData.Instance;

    /// <summary>The ways out of a run stay open after it has been settled.</summary>
    protected virtual bool OutlivesRun => false;

    public sealed override EventID[] EventList() => [handled];

    public sealed override void HandleEvent(EventID eventId, object? data)
    {
        if (OutlivesRun || !Run.IsOver)
        {
            Handle(data);
        }
    }

    protected abstract void Handle(object? data);
}

/// <summary>A run system whose event carries a <typeparamref name="T"/>, which reaches it without boxing.</summary>
public abstract class RunSystem<T>(EventID handled) : RunSystem(handled), IHandleEvent<T>
    where T : struct
{
    public void HandleEvent(EventID eventId, T data)
    {
        if (OutlivesRun || !Run.IsOver)
        {
            Handle(data);
        }
    }

    protected sealed override void Handle(object? data) => Handle((T)data!);

    protected abstract void Handle(T data);
}
