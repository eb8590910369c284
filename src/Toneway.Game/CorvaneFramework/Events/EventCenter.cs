namespace Corvane.Event;

/// <summary>
/// The game's synchronous event bus. A notice runs the event's global commands and then its listeners, in slot
/// order, before it returns.
/// </summary>
public sealed class EventCenter : Singleton<EventCenter>
{
    private static Dictionary<EventID, List<ICommand>> GlobalCommand { get; } = [];

    private Dictionary<uint, IEventListener> Listeners { get; } = [];

    private Dictionary<EventID, Slots> EventDispatches { get; } = [];

    /// <summary>Binds a new <typeparamref name="T"/> to the event, unless it has a command already.</summary>
    public static void BindGlobalCommand<T>(EventID eventId)
        where T : ICommand, new()
    {
        if (!GlobalCommand.ContainsKey(eventId))
        {
            GlobalCommand.Add(eventId, [new T()]);
        }
    }

    public void Notice(EventID eventId, object? data = null)
    {
        if (GlobalCommand.TryGetValue(eventId, out var commands))
        {
            foreach (var command in commands)
            {
                command.Execute(data);
            }
        }

        if (EventDispatches.TryGetValue(eventId, out var slots))
        {
            slots.Dispatch(eventId, data);
        }
    }

    /// <summary>
    /// As the untyped notice, in the same order, but a handler of <see cref="IHandleEvent{T}"/> gets the value as it
    /// is. Only the commands and the other handlers get it boxed, so a notice that only typed handlers hear allocates
    /// nothing.
    /// </summary>
    public void Notice<T>(EventID eventId, T data)
        where T : struct
    {
        if (GlobalCommand.TryGetValue(eventId, out var commands))
        {
            foreach (var command in commands)
            {
                command.Execute(data);
            }
        }

        if (EventDispatches.TryGetValue(eventId, out var slots))
        {
            slots.Dispatch(eventId, data);
        }
    }

    /// <returns>False if the listener is registered already.</returns>
    public bool RegisterListener(IEventListener listener)
    {
        if (!Listeners.TryAdd(listener.ListenerId, listener))
        {
            return false;
        }

        foreach (var state in listener.DispatchStateList)
        {
            if (!EventDispatches.TryGetValue(state.EventId, out var slots))
            {
                EventDispatches[state.EventId] = slots = new Slots();
            }

            state.BindSuccess(slots.Occupy(listener));
        }

        return true;
    }

    /// <returns>False if the listener is not registered.</returns>
    public bool UnRegisterListener(IEventListener listener)
    {
        if (!Listeners.Remove(listener.ListenerId))
        {
            return false;
        }

        foreach (var state in listener.DispatchStateList)
        {
            EventDispatches[state.EventId].Free(state.OccupyIndex);
        }

        return true;
    }

    protected override void Init() => EventBinder.BindGlobalCommand();

    /// <summary>The listeners of one event. Slots never move, so listeners may come and go during a notice.</summary>
    private sealed class Slots
    {
        private readonly List<IEventDispatch?> _dispatches = [];
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
        private readonly Stack<int> indexPool = [];
#pragma warning restore IDE1006

        public int Occupy(IEventDispatch dispatch)
        {
            if (indexPool.TryPop(out var index))
            {
                _dispatches[index] = dispatch;
                return index;
            }

            _dispatches.Add(dispatch);
            return _dispatches.Count - 1;
        }

        public void Free(int index)
        {
            _dispatches[index] = null;
            indexPool.Push(index);
        }

        // The count is read again at each step: a listener added during the notice hears it too.
        public void Dispatch(EventID eventId, object? data)
        {
            for (var i = 0; i < _dispatches.Count; i++)
            {
                _dispatches[i]?.Dispatch(eventId, data);
            }
        }

        public void Dispatch<T>(EventID eventId, T data)
            where T : struct
        {
            for (var i = 0; i < _dispatches.Count; i++)
            {
                _dispatches[i]?.Dispatch(eventId, data);
            }
        }
    }
}
