namespace Toneway.Engine.Canvases;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? ValueChanged;

    /// <summary>A filled image that shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Slides from the left edge of its parent, which is the track, to the right edge.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var clamped = Maths.Clamp01(value);
            if (field != clamped)
            {
                field = clamped;
                ShowValue();
                ValueChanged?.Invoke(clamped);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = Handle?.Parent as RectTransform ?? RectTransform;
            Value = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnFirstFrame() => ShowValue();

    private void ShowValue()
    {
        Fill?.FillAmount = Value;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Value };
            Handle.AnchorMax = Handle.AnchorMax with { X = Value };
            Handle.AnchoredPosition = Handle.AnchoredPosition with { X = 0 };
        }
    }
}
