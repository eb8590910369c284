/*
 * Passes a click on to the subscribers of Clicked only while the control is Interactable.
 */
namespace Toneway.Engine.Canvases;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
