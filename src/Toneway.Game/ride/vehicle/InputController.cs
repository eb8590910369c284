/*
 * While switched on, publishes each drag's sideways movement as a fraction of the screen's width.
 * The pointer relay must be bound before either switch is used.
 */
namespace Toneway.Game.Ride;

/// <summary>Turns drags on the ride's touch surface into steering.</summary>
public sealed class InputController : Component, IBuildBind<PointerHandleEvent>, ISwitch
{
    private PointerHandleEvent _pointerHandleEvent = null!;

    public void OnBuildBindSuccess(PointerHandleEvent relay) => _pointerHandleEvent = relay;

    public void SwitchOn()
    {
        // Unsubscribing first keeps a repeated SwitchOn from steering twice for one drag.
        SwitchOff();
        _pointerHandleEvent.OnDragEvent += Steer;
    }

    public void SwitchOff() => _pointerHandleEvent.OnDragEvent -= Steer;

    private void Steer(PointerEvent drag) =>
        EventCenter.Instance.Notice(EventID.OnDragInput, drag.Delta.X / Screen.Width);
}
