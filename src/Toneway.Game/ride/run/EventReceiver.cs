namespace Toneway.Game.Ride;

/// <summary>A component that handles events from when it starts to listen until it is destroyed.</summary>
public abstract class EventReceiver(params EventID[] events) : Component, IHandleEvent
{
    private EventListener? _listener;

    public EventID[] EventList() => events;

    public abstract void HandleEvent(EventID eventId, object? data);

    /// <summary>Listening twice is listening once.</summary>
    protected void Listen() => _listener ??= new EventListener(this);

    protected override void OnDestroyed() => _listener?.Dispose();
}
