namespace Toneway.Engine.Canvases;

/// <summary>What a control is showing. The one pressed last counts as selected until another is.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a control shows its state.</summary>
public enum ControlTransition
{
    None,
    ColorTint,
}

/// <summary>What the player operates: it follows hover and press, and tints a graphic to show them.</summary>
public abstract class Control : CanvasComponent, IPressHandler, IHoverHandler
{
    private static Control? _selected;

    private bool _isHovered;
    private bool _isPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that is tinted; unless set, the one on the control's own object.</summary>
    public Graphic? Target { get => field ?? Owner?.Get<Graphic>(); set; }

    public ControlColors Colors { get; set; } = ControlColors.Default;

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        var previous = _selected;
        _selected = this;
        _isPressed = true;
        previous?.RefreshState();
        RefreshState();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshState();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        RefreshState();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        RefreshState();
    }

    protected virtual void ShowState(ControlState state, bool immediately)
    {
        if (Transition == ControlTransition.ColorTint)
        {
            Target?.FadeTint(Colors.For(state), immediately ? 0 : Colors.FadeSeconds);
        }
    }

    protected override void OnDisabled()
    {
        _isHovered = false;
        _isPressed = false;
        _selected = _selected == this ? null : _selected;
    }

    protected override void OnEnabled()
    {
        RefreshState(immediately: true);

        // A new control is in its normal state already, and its graphic does not yet show it.
        ShowState(State, immediately: true);
    }

    private void RefreshState(bool immediately = false)
    {
        var state = !Interactable ? ControlState.Disabled
            : _isPressed ? ControlState.Pressed
            : _isHovered ? ControlState.Highlighted
            : _selected == this ? ControlState.Selected
            : ControlState.Normal;
        if (state != State && IsRunning)
        {
            State = state;
            ShowState(state, immediately);
            StateChanged?.Invoke(state);
        }
    }
}
