namespace Toneway.Content.Ui;

/// <summary>
/// Hands a drag that begins on its node, or on a button within it, to the drag handlers of another node, so that a
/// button laid over a surface that is dragged does not keep it from being dragged. A press that becomes such a drag
/// is no click.
/// </summary>
public sealed class DragRelay : Component, IDragHandler
{
    public SceneObject? Target { get; set; }

    public void OnGrab(PointerEvent pointer) => Send(pointer, static (handler, sent) => handler.OnGrab(sent));

    public void OnBeginDrag(PointerEvent pointer) =>
        Send(pointer, static (handler, sent) => handler.OnBeginDrag(sent));

    public void OnDrag(PointerEvent pointer) => Send(pointer, static (handler, sent) => handler.OnDrag(sent));

    public void OnEndDrag(PointerEvent pointer) => Send(pointer, static (handler, sent) => handler.OnEndDrag(sent));

    private void Send(PointerEvent pointer, Action<IDragHandler, PointerEvent> call)
    {
        if (Target is null)
        {
            return;
        }

        foreach (var component in Target.Components)
        {
            if (component is IDragHandler handler and Component { IsRunning: true })
            {
                call(handler, pointer);
            }
        }
    }
}
