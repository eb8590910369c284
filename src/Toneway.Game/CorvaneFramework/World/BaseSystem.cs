namespace Corvane;

/// <summary>One concern of a world. It hears the events it lists from its construction to its disposal.</summary>
public abstract class BaseSystem : IDispose, IHandleEvent
{
    private EventListener? _eventListener;

    protected BaseSystem()
    {
        _eventListener = EventListener.IfNeededBy(this);
        OnCreate();
    }

    /// <summary>Loads what the system needs; the world waits for all its systems together.</summary>
    public virtual async Task InitializeAsync() => await Task.Yield();

    public virtual void OnUpdate()
    {
    }

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data)
    {
    }

    public virtual void Dispose()
    {
        _eventListener?.Dispose();
        _eventListener = null;
        OnDispose();
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnDispose()
    {
    }
}
