/*
 * Passes events from the event center to one handler, but only those that the handler listed and
 * that are switched on. The constructor asks the handler for its events once and keeps a
 * DispatchState for each, then registers unless told not to. From then on Dispatch looks up the
 * state and forwards the event if it is enabled. Dispose unregisters and drops the handler, after
 * which a late dispatch does nothing.
 */
namespace Corvane.Event;

/// <summary>Connects one handler to the event center.</summary>
public sealed class EventListener : IEventListener
{
    private static uint _idValue;

    public EventListener(IHandleEvent handle, bool register = true)
    {
        ListenerId = _idValue++;
        Handler = handle;
        // EventList is read only here, so later changes to it have no effect. An event named twice
        // makes Add throw.
        foreach (var eventId in handle.EventList())
        {
            States.Add(eventId, new DispatchState(eventId));
        }

        if (register)
        {
            // Registering comes last, so the center receives a listener whose states are complete.
            Register();
        }
    }

    public uint ListenerId { get; }

    public bool IsRegister { get; set; }

    public IHandleEvent? Handler { get; private set; }

    public List<DispatchState> DispatchStateList => [.. States.Values];

    private Dictionary<EventID, DispatchState> States { get; } = [];

    /// <summary>A registered listener for the handler, or none if it names no events.</summary>
    public static EventListener? IfNeededBy(IHandleEvent handle) =>
        handle.EventList().Length > 0 ? new EventListener(handle) : null;

    public void Register()
    {
        if (!IsRegister)
        {
            IsRegister = EventCenter.Instance.RegisterListener(this);
        }
    }

    public void UnRegister()
    {
        if (IsRegister)
        {
            // If the center refuses, IsRegister stays true and a later call tries again.
            IsRegister = !EventCenter.Instance.UnRegisterListener(this);
        }
    }

    /// <summary>
    /// An event that the handler never listed has no state, and the call is ignored.
    /// </summary>
    public void EnableEventHandle(EventID eventId) => States.GetValueOrDefault(eventId)?.Enable();

    public void DisableEventHandle(EventID eventId) => States.GetValueOrDefault(eventId)?.Disable();

    public void EnableAll()
    {
        foreach (var state in States.Values)
        {
            state.Enable();
        }
    }

    public void DisableAll()
    {
        foreach (var state in States.Values)
        {
            state.Disable();
        }
    }

    public void Dispose()
    {
        UnRegister();
        Handler = null;
    }

    public void Dispatch(EventID eventId, object? data)
    {
        if (States.TryGetValue(eventId, out var state) && state.IsEnable)
        {
            Handler?.HandleEvent(eventId, data);
        }
    }

    public void Dispatch<T>(EventID eventId, T data)
        where T : struct
    {
        if (States.TryGetValue(eventId, out var state) && state.IsEnable)
        {
            if (Handler is IHandleEvent<T> typed)
            {
                typed.HandleEvent(eventId, data);
            }
            else
            {
                // A handler without the overload for this T gets the value boxed through the
                // untyped one.
                Handler?.HandleEvent(eventId, data);
            }
        }
    }
}
