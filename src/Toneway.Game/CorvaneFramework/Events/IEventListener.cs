namespace Corvane.Event;

/// <summary>What a slot of the event center holds.</summary>
public interface IEventDispatch
{
    void Dispatch(EventID eventId, object? data);

    /// <summary>Hands on a value without boxing it, where the handler takes its type; boxes it otherwise.</summary>
    void Dispatch<T>(EventID eventId, T data)
        where T : struct => Dispatch(eventId, (object)data);
}

/// <summary>A registration for a set of events, each of which can be switched off without losing its slot.</summary>
public interface IEventListener : IEventDispatch
{
    uint ListenerId { get; }

    bool IsRegister { get; set; }

    List<DispatchState> DispatchStateList { get; }

    void EnableEventHandle(EventID eventId);

    void DisableEventHandle(EventID eventId);

    void EnableAll();

    void DisableAll();

    void Dispose();
}
