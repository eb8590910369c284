namespace Corvane.Event;

/// <summary>Receives events through an <see cref="EventListener"/> that it owns.</summary>
public interface IHandleEvent
{
    /// <summary>The events to receive, each named once.</summary>
    EventID[] EventList();

    void HandleEvent(EventID eventId, object? data);
}

/// <summary>
/// Also receives the events whose payload is a <typeparamref name="T"/>, such as a number, without boxing it. A notice
/// of such a value reaches this overload; the same value sent untyped, as an object, still reaches the other.
/// </summary>
public interface IHandleEvent<T> : IHandleEvent
    where T : struct
{
    void HandleEvent(EventID eventId, T data);
}
