/*
 * Eases the content to the nearest cell after the pointer lets go. Pointer events from the
 * listener end in StopFitCenter, which cancels a running move and either arms or disarms the next
 * one. UpdateFitCenter runs after each frame: once armed and slow enough, it calls
 * MoveToFitCenter, which fixes the start, the end and the indices for the events, and EaseToCell
 * then advances the content until the move completes. The flags are the only state that links the
 * pointer handlers to the frame update.
 */
namespace Corvane.UI;

// Settling on the nearest cell once the pointer has let go. Its events carry the select index and the data index.
public sealed partial class UILoopList
{
    // Easing towards a point past the end is what makes the move end in finite time.
    private const float EASING_TARGET = 1.1f;

    private UILoopListPointerListener? _pointerListener;
    private bool _openTriggerFitCenter;
    private bool _isMovingFitCenter;
    private bool _isTriggerNearFitCenter;
    private Vector2 _movingStartAnchorPos;
    private Vector2 _movingEndAnchorPos;
    private float _tweenTime;
    private (int Select, int Data) _movingTo;

    public event Action<int, int>? OnMovingFitCenterStartEvent;

    public event Action<int, int>? OnMovingFitCenterNearEvent;

    public event Action<int, int>? OnMovingFitCenterCompleteEvent;

    public event Action<PointerEvent>? OnBeginDrag;

    public event Action<PointerEvent>? OnDrag;

    public event Action<PointerEvent>? OnEndDrag;

    public ScrollView? ScrollRect { get; set; }

    public RectTransform? ViewPort { get; set; }

    public bool FitCenter { get; set; }

    /// <summary>The speed below which the list settles, in viewports a second.</summary>
    public float FitCenterVelocityRate { get; set; } = 1;

    public float FitCenterTweenSpeed { get; set; } = 5;

    /// <summary>How close to the cell the near event is raised.</summary>
    public float FitCenterNearestDistance { get; set; } = 30;

    public void ClearAllEvent()
    {
        OnMovingFitCenterStartEvent = OnMovingFitCenterNearEvent = OnMovingFitCenterCompleteEvent = null;
        OnBeginDrag = OnDrag = OnEndDrag = null;
    }

    /// <summary>
    /// Picks the cell by rounding the scroll position. With a step of 110 along the axis and the
    /// content at -250, 250 / 110 rounds to 2, so the end is -220. The position across the axis is
    /// kept as it is.
    /// </summary>
    public void MoveToFitCenter()
    {
        if (!FitCenter || _elements is null)
        {
            return;
        }

        var selectIndex = GetCurSelectElementIndex();
        _movingTo = (selectIndex, GetDataIndex(selectIndex));
        _movingStartAnchorPos = RectTransform.AnchoredPosition;
        _movingEndAnchorPos = CalculateContentPosition(GetCurElementIndex());
        _tweenTime = 0;
        _isMovingFitCenter = true;
        _isTriggerNearFitCenter = true;
        OnMovingFitCenterStartEvent?.Invoke(_movingTo.Select, _movingTo.Data);
    }

    protected override void OnCreated()
    {
        if (ScrollRect is not null && ScrollRect.Owner.Get<UILoopListPointerListener>() is null)
        {
            _pointerListener = ScrollRect.Owner.Add<UILoopListPointerListener>();
        }
    }

    /// <summary>
    /// Subscriptions here are mirrored one for one in OnDisabled, so that enabling the list again
    /// doesn't run a handler twice for one event.
    /// </summary>
    protected override void OnEnabled()
    {
        _pointerListener?.OnDown += Hold;
        _pointerListener?.OnUp += LetGo;
        _pointerListener?.OnBeginDragEvent += RelayBeginDrag;
        _pointerListener?.OnDragEvent += RelayDrag;
        _pointerListener?.OnEndDragEvent += RelayEndDrag;
    }

    protected override void OnDisabled()
    {
        _pointerListener?.OnDown -= Hold;
        _pointerListener?.OnUp -= LetGo;
        _pointerListener?.OnBeginDragEvent -= RelayBeginDrag;
        _pointerListener?.OnDragEvent -= RelayDrag;
        _pointerListener?.OnEndDragEvent -= RelayEndDrag;
    }

    private void Hold(PointerEvent pointer) => StopFitCenter(isArmed: false);

    private void LetGo(PointerEvent pointer) => StopFitCenter(isArmed: true);

    private void RelayBeginDrag(PointerEvent pointer)
    {
        Hold(pointer);
        OnBeginDrag?.Invoke(pointer);
    }

    private void RelayDrag(PointerEvent pointer)
    {
        Hold(pointer);
        OnDrag?.Invoke(pointer);
    }

    private void RelayEndDrag(PointerEvent pointer)
    {
        LetGo(pointer);
        OnEndDrag?.Invoke(pointer);
    }

    /// <summary>
    /// A move cut short here raises no complete event, so a start event isn't always followed by
    /// one.
    /// </summary>
    private void StopFitCenter(bool isArmed)
    {
        _openTriggerFitCenter = isArmed;
        _isMovingFitCenter = false;
        _isTriggerNearFitCenter = false;
    }

    private void UpdateFitCenter()
    {
        if (FitCenter && _openTriggerFitCenter && ScrollRect is not null)
        {
            var extent = ViewPort?.Size ?? new Vector2(Screen.Width, Screen.Height);
            // Inertia may carry the list on after release, so settling waits until it slows. At a
            // rate of 1 and an extent of 1080 along the axis, that means below 1080 units a
            // second.
            if (MathF.Abs(ScrollRect.Velocity[AxisIndex]) < FitCenterVelocityRate * extent[AxisIndex])
            {
                // Leftover velocity would otherwise go on moving the content against the easing.
                ScrollRect.StopMovement();
                MoveToFitCenter();
                // Disarming makes one release start one move; left armed, the next slow frame
                // would restart the easing from zero.
                _openTriggerFitCenter = false;
            }
        }

        if (_isMovingFitCenter)
        {
            EaseToCell();
        }
    }

    private void EaseToCell()
    {
        // Each step covers a share of what remains, so the move starts fast and slows down. At
        // speed 5 and a frame of 0.02 s the share is a tenth: 0, 0.11, 0.209 and so on, passing 1
        // on the 23rd step.
        _tweenTime = Maths.Lerp(_tweenTime, EASING_TARGET, Time.Delta * FitCenterTweenSpeed);
        var position = Maths.Lerp(_movingStartAnchorPos, _movingEndAnchorPos, _tweenTime);
        RectTransform.AnchoredPosition = position;
        // The flag limits the near event to once a move. A move that starts within the distance
        // raises it on its first step.
        if (_isTriggerNearFitCenter && Vector2.Distance(position, _movingEndAnchorPos) < FitCenterNearestDistance)
        {
            _isTriggerNearFitCenter = false;
            OnMovingFitCenterNearEvent?.Invoke(_movingTo.Select, _movingTo.Data);
        }

        if (_tweenTime >= 1)
        {
            _isMovingFitCenter = false;
            OnMovingFitCenterCompleteEvent?.Invoke(_movingTo.Select, _movingTo.Data);
        }
    }
}
