namespace Corvane;

/// <summary>Lets code attach callbacks to moments of the clips that its object plays.</summary>
public abstract class ClipEventLoader : Component, IClipEventReceiver
{
    private readonly Dictionary<int, EventHandle> _dicEventHandles = [];
    private readonly Dictionary<MotionClip, List<int>> _dicClipEventIds = [];
    private int _eventId = int.MinValue;

    public delegate void EventHandle();

    /// <summary>The next id; reading it uses it up.</summary>
    public int GetEventId => _eventId++;

    public void Init() => ResetEventId();

    public void ResetEventId() => _eventId = int.MinValue;

    public void AddEvent(MotionClip? clip, float normalizedTime, EventHandle handle)
    {
        if (clip is null)
        {
            return;
        }

        var id = GetEventId;
        clip.Event(clip.Length * normalizedTime, nameof(DoEvent), id);
        _dicEventHandles[id] = handle;
        _dicClipEventIds.TryAdd(clip, []);
        _dicClipEventIds[clip].Add(id);
    }

    public void DoEvent(int eventID) => _dicEventHandles.GetValueOrDefault(eventID)?.Invoke();

    /// <summary>Removes every event of the clip, also those that it came with.</summary>
    public void RemoveClipEvent(MotionClip clip)
    {
        if (_dicClipEventIds.Remove(clip, out var ids))
        {
            ids.ForEach(RemoveEventForEventId);
        }

        clip.Events.Clear();
    }

    public void RemoveAllEvent()
    {
        foreach (var clip in _dicClipEventIds.Keys.ToList())
        {
            RemoveClipEvent(clip);
        }

        ResetEventId();
    }

    /// <summary>Forgets the callback; the clip keeps the event, which then does nothing.</summary>
    public void RemoveEventForEventId(int eventID) => _dicEventHandles.Remove(eventID);

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Function == nameof(DoEvent))
        {
            DoEvent(clipEvent.Argument);
        }
    }
}
