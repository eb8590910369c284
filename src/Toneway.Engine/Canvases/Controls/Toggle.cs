namespace Toneway.Engine.Canvases;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>The mark that is drawn only while the toggle is on.</summary>
    public Graphic? Check
    {
        get;
        set
        {
            field = value;
            value?.Enabled = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Check?.Enabled = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
