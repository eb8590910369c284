namespace Toneway.Engine.Canvases;

/// <summary>Hears the pointer go down on its object or on one below it, and come up again anywhere.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that ended on its object without having become another object's drag.</summary>
public interface IClickHandler : IPressHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object, or any below it, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that moves, once a frame.</summary>
public interface IDragHandler
{
    /// <summary>A press has begun that would be this handler's drag, should it move.</summary>
    void OnGrab(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel turn over its object; notches away from the user are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
