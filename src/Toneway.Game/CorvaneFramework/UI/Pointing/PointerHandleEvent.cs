/*
 * Turns the canvas's pointer calls into events that other code subscribes to, and remembers
 * whether a press or a drag is under way. The down and begin-drag calls set a flag, and the
 * matching up and end-drag calls clear it. When focus is lost or the component is disabled, a flag
 * that is still set means that the matching end has not come, so Interrupt tells the OnInterrupt
 * subscribers which gesture was cut off. Hover and drag movement are passed on without touching
 * the flags.
 */
namespace Corvane.UI;

/// <summary>What was cut off when a node lost the pointer.</summary>
public enum PointerInterruptType
{
    InterruptDown,
    InterruptDrag,
}

/// <summary>Relays what the pointer does on its node as events, and reports a press or drag that is cut off.</summary>
public class PointerHandleEvent : CanvasComponent, IPressHandler, IHoverHandler, IDragHandler
{
    public delegate void OnPointerDownHandle(PointerEvent pointer);

    public delegate void OnPointerUpHandle(PointerEvent pointer);

    public delegate void OnPointerEnterHandle(PointerEvent pointer);

    public delegate void OnPointerExitHandle(PointerEvent pointer);

    public delegate void OnBeginDragHandle(PointerEvent pointer);

    public delegate void OnEndDragHandle(PointerEvent pointer);

    public delegate void OnDragHandle(PointerEvent pointer);

    public delegate void OnInterruptHandle(PointerInterruptType type);

    public event OnPointerDownHandle? OnDown;

    public event OnPointerUpHandle? OnUp;

    public event OnPointerEnterHandle? OnEnter;

    public event OnPointerExitHandle? OnExit;

    public event OnBeginDragHandle? OnBeginDragEvent;

    public event OnEndDragHandle? OnEndDragEvent;

    public event OnDragHandle? OnDragEvent;

    public event OnInterruptHandle? OnInterrupt;

    /// <summary>A press is in progress.</summary>
    public bool TriggerDown { get; private set; }

    /// <summary>A drag is in progress.</summary>
    public bool TriggerDrag { get; private set; }

    public void RemoveAllOnDownEvent() => OnDown = null;

    public void RemoveAllOnUpEvent() => OnUp = null;

    public void RemoveAllOnEnterEvent() => OnEnter = null;

    public void RemoveAllOnExitEvent() => OnExit = null;

    public void RemoveAllOnBeginDragEvent() => OnBeginDragEvent = null;

    public void RemoveAllOnEndDragEvent() => OnEndDragEvent = null;

    public void RemoveAllOnDragEvent() => OnDragEvent = null;

    public void RemoveAllOnInterruptEvent() => OnInterrupt = null;

    /// <summary>
    /// Drops the subscribers of all eight events; the press and drag flags are left as they are.
    /// </summary>
    public void RemoveAllEvent()
    {
        RemoveAllOnDownEvent();
        RemoveAllOnUpEvent();
        RemoveAllOnEnterEvent();
        RemoveAllOnExitEvent();
        RemoveAllOnBeginDragEvent();
        RemoveAllOnEndDragEvent();
        RemoveAllOnDragEvent();
        RemoveAllOnInterruptEvent();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Set before the event, so a handler that reads TriggerDown already sees the press.
        TriggerDown = true;
        OnDown?.Invoke(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        // Cleared first, so handlers of OnUp see no press, and one that disables this component
        // causes no InterruptDown.
        TriggerDown = false;
        OnUp?.Invoke(pointer);
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        TriggerDrag = true;
        OnBeginDragEvent?.Invoke(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        TriggerDrag = false;
        OnEndDragEvent?.Invoke(pointer);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Interrupt();
        }
    }

    protected override void OnDisabled() => Interrupt();

    /// <summary>
    /// Press and drag are checked apart: a drag with the pointer still down gives two calls,
    /// InterruptDown and then InterruptDrag. A flag is cleared after its report, so losing focus
    /// and then being disabled reports the gesture once.
    /// </summary>
    private void Interrupt()
    {
        if (TriggerDown && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDown);
            TriggerDown = false;
        }

        if (TriggerDrag && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDrag);
            TriggerDrag = false;
        }
    }
}
