/*
 * Replays the frame's input in order on the current instance, keeping pointer position, press and
 * drag in fields between frames. HitTest finds the graphic, NearestHandler climbs from its object
 * to one that can respond, and Send calls the handlers there. Press chooses the targets, Drag
 * turns a grab into a drag once it has moved far enough, and Release clears the targets before it
 * reports the end. Hover runs last, on the state that the events have left.
 */
namespace Toneway.Engine.Canvases;

/// <summary>
/// Turns the pointer's input into events. One goes to the topmost graphic that blocks touches, then up to the
/// nearest object that handles it, and to every component there that does.
/// </summary>
public sealed class EventSystem : Component
{
    private const float DRAG_THRESHOLD = 12;

    private static readonly GraphicList _touchable = new();
    private static EventSystem? _current;

    private readonly List<SceneObject> _hovered = [];
    /// <summary>
    /// NaN stands for no known position; ObjectUnderPointer then answers null without a hit test.
    /// </summary>
    private Vector2 _position = new(float.NaN);
    private Vector2 _pressPosition;
    /// <summary>
    /// The point up to which movement has been reported to the drag handler. It trails _position
    /// until Drag closes the gap.
    /// </summary>
    private Vector2 _draggedTo;
    private Vector2 _delta;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;

    /// <summary>
    /// Built from the fields at the moment of sending, so they must be up to date before each Send.
    /// </summary>
    private PointerEvent Pointer => new(_position, _delta, _pressPosition);

    /// <summary>The graphic that a touch at this point of the screen would land on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        _touchable.Collect(touchableOnly: true);
        var entries = _touchable.Entries;
        // Walks from the end because later entries lie on top, so the first hit is the topmost.
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var graphic = entries[i].Graphic;
            var rect = graphic.RectTransform;
            if (rect.Rect.Contains(rect.FromScreen(screenPoint))
                && entries[i].Clip.Contains(screenPoint)
                && graphic.IsHitAt(screenPoint))
            {
                return graphic;
            }
        }

        return null;
    }

    internal static void Dispatch() => _current?.ReadInput();

    protected override void OnEnabled() => _current = this;

    /// <summary>
    /// An instance that is no longer current leaves its successor in place: if A is enabled, then
    /// B, disabling A keeps B.
    /// </summary>
    protected override void OnDisabled() => _current = _current == this ? null : _current;

    private static SceneObject? NearestHandler<T>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Transform.Parent?.Owner)
        {
            foreach (var component in node.Components)
            {
                // A handler that is not running is passed over, and the search goes on to the
                // ancestors.
                if (component is T && component.IsRunning)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Hover reaches every ancestor of what is under the pointer, but only the nearest control.</summary>
    private static bool IsHoveredFrom(SceneObject? under, SceneObject node) =>
        under is not null
        && under.Transform.IsWithin(node.Transform)
        && (node.Get<Control>() is null || NearestHandler<Control>(under) == node);

    private static void Send<THandler, TArgument>(
        SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        // Counted afresh each time, because a handler may add components.
        for (var i = 0; i < target?.Components.Length; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true })
            {
                Log.Guard((call, handler, argument), static sent => sent.call(sent.handler, sent.argument));
            }
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Send(target, Pointer, call);

    private SceneObject? ObjectUnderPointer() => float.IsNaN(_position.X) ? null : HitTest(_position)?.Owner;

    private void ReadInput()
    {
        _delta = Vector2.Zero;
        var before = _position;
        foreach (var input in Input.Events)
        {
            switch (input.Kind)
            {
                // Moves are only recorded here, so several in one frame reach the drag handler as
                // a single step.
                case InputKind.PointerMove:
                    _position = input.Position;
                    break;
                case InputKind.PointerDown when input.Button == 0:
                    // Ends a press that is still open before Press overwrites its targets, so that
                    // they hear OnPointerUp.
                    Release(mayClick: false);
                    Press(input.Position);
                    break;
                case InputKind.PointerUp when input.Button == 0:
                    _position = input.Position;
                    // Must come before Release, which forgets the drag target: the last movement
                    // is still delivered, and a flick that starts and ends within one frame still
                    // counts as a drag.
                    Drag();
                    Release(mayClick: true);
                    break;
                case InputKind.Wheel:
                    Turn(input.Scroll);
                    break;
                case InputKind.FocusLost:
                    // Released before the position is wiped, so that the handlers get the last
                    // real position and not NaN.
                    Release(mayClick: false);
                    _position = new Vector2(float.NaN);
                    break;
            }
        }

        if (_position != before)
        {
            CatchHeldPointer();
        }

        Drag();
        // During a drag the dragged object keeps the hover, even when the pointer has left it.
        Hover(_isDragging ? _dragged : ObjectUnderPointer());
    }

    private void CatchHeldPointer()
    {
        // A press that has grabbed a drag handler is left alone; only one without can pass to
        // another area.
        if (Input.IsPointerDown && _dragged is null && HitTest(_position) is TouchArea { CatchesHeldPointer: true })
        {
            Release(mayClick: false);
            Press(_position);
        }
    }

    private void Press(Vector2 position)
    {
        _position = _pressPosition = _draggedTo = position;
        _delta = Vector2.Zero;
        var touched = ObjectUnderPointer();
        // The two targets are sought separately and may differ: a button inside a draggable list
        // takes the press while the list takes the grab.
        _pressed = NearestHandler<IPressHandler>(touched);
        _dragged = NearestHandler<IDragHandler>(touched);
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnGrab(pointer));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        var distance = Vector2.Distance(_position, _draggedTo);
        // Exactly 12 units do not yet start a drag. Once it runs, any movement above 0 counts.
        if (_dragged is null || distance <= (_isDragging ? 0 : DRAG_THRESHOLD))
        {
            return;
        }

        // The first step includes the way to the threshold, so that what is dragged never lags behind the pointer.
        _delta = _position - _draggedTo;
        _draggedTo = _position;
        if (!_isDragging)
        {
            // _delta is already set, so OnBeginDrag and the first OnDrag carry the same step.
            // After a press at x 0 and a move to 13, both report 13; a further move to 15 reports
            // 2.
            BeginDrag();
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // When another object takes over the drag, the pressed one hears its release now and can
        // no longer be clicked. An object that is both keeps its press, and may still be clicked
        // after the drag.
        if (_pressed != _dragged)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            _pressed = null;
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release(bool mayClick)
    {
        // Copied and cleared first, so that the handlers called below find no press in progress. A
        // grab that never became a drag yields null here and gets no OnEndDrag.
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        // Decided before OnPointerUp is sent, since that handler may move or hide what is under
        // the pointer. If both sides are null, the result is true, but Send ignores a null target.
        var isClick = mayClick && pressed == NearestHandler<IPressHandler>(ObjectUnderPointer());
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        Send<IClickHandler>(isClick ? pressed : null, static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void Turn(Vector2 scroll)
    {
        // Vertical turning wins. Sideways scrolling counts only when Y is 0, with its sign turned:
        // (3, 0) gives -3.
        var notches = scroll.Y != 0 ? scroll.Y : -scroll.X;
        var target = NearestHandler<IWheelHandler>(ObjectUnderPointer());
        Send<IWheelHandler, float>(target, notches, static (handler, turned) => handler.OnWheel(turned));
    }

    private void Hover(SceneObject? under)
    {
        // Leaves are sent before entries, and the walk goes backwards so that RemoveAt does not
        // shift items still to be checked.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (!IsHoveredFrom(under, left))
            {
                _hovered.RemoveAt(i);
                Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = under; node is not null; node = node.Transform.Parent?.Owner)
        {
            // Objects already in the list are skipped, so staying over one does not repeat
            // OnPointerEnter.
            if (!_hovered.Contains(node) && IsHoveredFrom(under, node))
            {
                _hovered.Add(node);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }
}
