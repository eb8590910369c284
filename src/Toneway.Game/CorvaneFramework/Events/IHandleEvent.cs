namespace Corvane.Event;

/// <summary>Receives events through an <see cref="EventListener"/> that it owns.</summary>
public interface IHandleEvent
{
    /// <summary>The events to receive, each named once.</summary>
    EventID[] EventList();

    void HandleEvent(EventID eventId, object? data);
}
