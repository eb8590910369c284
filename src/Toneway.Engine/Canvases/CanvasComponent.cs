namespace Toneway.Engine.Canvases;

/// <summary>A component that belongs on a rectangle of a canvas.</summary>
public abstract class CanvasComponent : Component
{
    public RectTransform RectTransform => Owner.RectTransform;
}
