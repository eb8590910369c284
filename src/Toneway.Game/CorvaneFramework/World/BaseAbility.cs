/// <summary>Something a rider or a bike can do, switched on and off by its owner. It may listen to events.</summary>
public abstract class BaseAbility : IHandleEvent, IDispose
{
    protected BaseAbility()
    {
        Listener = EventListener.IfNeededBy(this);
    }

    protected EventListener? Listener { get; private set; }

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data)
    {
    }

    public virtual void Enable(object? data = null)
    {
    }

    public virtual void Disable(object? data = null)
    {
    }

    public virtual void Dispose()
    {
        Listener?.Dispose();
        Listener = null;
        OnDispose();
    }

    protected virtual void OnDispose()
    {
    }
}
