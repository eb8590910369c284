namespace Toneway.Engine.Canvases;

/// <summary>Moves its content under a viewport by drag or wheel, with inertia and elastic ends.</summary>
public sealed class ScrollView : CanvasComponent, IDragHandler, IWheelHandler
{
    private const float SPEED_KEPT_PER_SECOND = 0.08f;
    private const float REST_SPEED = 8;
    private const float SPRING_RATE = 14;
    private const float STRETCH_RESISTANCE = 0.55f;
    private const float SPEED_SMOOTHING_RATE = 20;
    private const float WHEEL_STEP = 180;
    private const float WHEEL_RATE = 18;

    private bool _isDragging;
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartPosition;
    private Vector2 _lastPosition;
    private Vector2 _wheelDistanceLeft;

    /// <summary>The window on the content; unless set, the view's own rectangle.</summary>
    public RectTransform Viewport { get => field ?? RectTransform; set; }

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Lets the content move without end, for a list that wraps round.</summary>
    public bool IsEndless { get; set; }

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _wheelDistanceLeft = Vector2.Zero;
    }

    public void OnGrab(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        _isDragging = true;
        _dragStartPointer = Viewport.FromScreen(pointer.PressPosition);
        _lastPosition = Content.AnchoredPosition;

        // Caught while it springs back, the content must stay where it is, so the pull that put it there is restored.
        var overshoot = Overshoot(_lastPosition);
        var slack = Vector2.Max(Vector2.One - Vector2.Abs(overshoot) / Viewport.Rect.Size, new Vector2(0.01f));
        _dragStartPosition = _lastPosition - overshoot + overshoot / (slack * STRETCH_RESISTANCE);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var position = _dragStartPosition + (Viewport.FromScreen(pointer.Position) - _dragStartPointer) * Axes;
        var overshoot = Overshoot(position);
        var pull = overshoot * STRETCH_RESISTANCE;
        Content.AnchoredPosition = position - overshoot + pull / (Vector2.One + Vector2.Abs(pull) / Viewport.Rect.Size);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        _wheelDistanceLeft += (Vertical ? -Vector2.UnitY : Axes) * notches * WHEEL_STEP;
    }

    // The gaps between its items must take touches too.
    protected override void OnCreated() => (Owner.Get<Graphic>() ?? Owner.Add<TouchArea>()).BlocksTouches = true;

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    // In the animation step, so that a list which fills its rows after the frame sees where they will be drawn.
    protected override void OnAnimate()
    {
        var seconds = Time.UnscaledDelta;
        if (Content is null || seconds <= 0)
        {
            return;
        }

        var position = Content.AnchoredPosition;
        if (_isDragging)
        {
            var weight = 1 - MathF.Exp(-SPEED_SMOOTHING_RATE * seconds);
            Velocity = Vector2.Lerp(Velocity, (position - _lastPosition) / seconds, weight);
            _lastPosition = position;
            return;
        }

        var moved = FollowWheel(Coast(position, seconds), seconds);
        if (moved != position)
        {
            Content.AnchoredPosition = moved;
        }
    }

    private Vector2 Coast(Vector2 position, float seconds)
    {
        var overshoot = Overshoot(position);
        var velocity = Velocity * Axes;
        for (var axis = 0; axis < 2; axis++)
        {
            if (overshoot[axis] == 0)
            {
                var speed = velocity[axis] * MathF.Pow(SPEED_KEPT_PER_SECOND, seconds);
                velocity[axis] = MathF.Abs(speed) < REST_SPEED ? 0 : speed;
                position[axis] += velocity[axis] * seconds;
            }
            else
            {
                (var left, velocity[axis]) = Spring(overshoot[axis], velocity[axis], seconds);
                position[axis] += left - overshoot[axis];
            }
        }

        Velocity = velocity;
        return position;
    }

    /// <summary>One step of a critically damped spring, which stops at the end that it pulls towards.</summary>
    private static (float Offset, float Speed) Spring(float offset, float speed, float seconds)
    {
        var decay = MathF.Exp(-SPRING_RATE * seconds);
        var push = (speed + SPRING_RATE * offset) * seconds;
        var next = (offset + push) * decay;
        var hasArrived = next * MathF.Sign(offset) < 0.1f;
        return hasArrived ? (0, 0) : (next, (speed - SPRING_RATE * push) * decay);
    }

    private Vector2 FollowWheel(Vector2 position, float seconds)
    {
        if (_wheelDistanceLeft == Vector2.Zero)
        {
            return position;
        }

        var isLastStep = _wheelDistanceLeft.Length() < 1;
        var step = _wheelDistanceLeft * (isLastStep ? 1 : 1 - MathF.Exp(-WHEEL_RATE * seconds));
        var overshoot = Overshoot(position + step);
        _wheelDistanceLeft = overshoot == Vector2.Zero ? _wheelDistanceLeft - step : Vector2.Zero;
        return position + step - overshoot;
    }

    /// <summary>How far past its ends the content would be at an anchored position.</summary>
    private Vector2 Overshoot(Vector2 position)
    {
        if (IsEndless)
        {
            return Vector2.Zero;
        }

        var view = Viewport.Rect;
        var shift = position - Content.AnchoredPosition;
        var min = Viewport.FromScreen(Content.ToScreen(Content.Rect.Min)) + shift;
        var max = Viewport.FromScreen(Content.ToScreen(Content.Rect.Max)) + shift;

        // Content smaller than the view rests where its pivot puts it.
        var spare = Vector2.Max(view.Size - (max - min), Vector2.Zero);
        min -= spare * Content.Pivot;
        max += spare * (Vector2.One - Content.Pivot);
        var overshoot = (Vector2.Max(min - view.Min, Vector2.Zero) + Vector2.Min(max - view.Max, Vector2.Zero)) * Axes;
        return overshoot.Length() < 0.01f ? Vector2.Zero : overshoot;
    }
}
