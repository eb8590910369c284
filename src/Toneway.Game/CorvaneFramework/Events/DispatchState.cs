namespace Corvane.Event;

/// <summary>One listener's standing for one event: the slot it holds, and whether it wants to hear.</summary>
public sealed class DispatchState(EventID eventId)
{
    public EventID EventId { get; } = eventId;

    /// <summary>The slot in the center's list for this event; meaningful only while registered.</summary>
    public int OccupyIndex { get; private set; } = -1;

    public bool IsEnable { get; private set; } = true;

    public void Enable() => IsEnable = true;

    public void Disable() => IsEnable = false;

    public void BindSuccess(int index) => OccupyIndex = index;
}
